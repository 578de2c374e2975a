/*
 * Builds tweens by pairing a reader and a writer for one property, with the value carried in a
 * Vector4. The Tween constructor enters each one in the running list, so it plays even if the
 * caller drops the result. The reader runs once, when the delay has ended, and the writer on each
 * advance after that. Starting a tween does not stop an earlier one on the same property; call
 * KillTweens first where they would compete.
 */
namespace PellamEngine;

/// <summary>The kinds of tween. Those of a node have the node as their target, those of a renderer the renderer.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Tween TweenMove(Vector2 to, float seconds) =>
            new(node, o => Pack(o.Host.Position), (o, v) => o.Host.Position = v.AsVector2(), Pack(to), seconds);

        // The single number fills the whole vector and only X is read back. The writer takes the
        // present position anew each time, so X stays free for other code to move.
        public Tween TweenMoveY(float to, float seconds) =>
            new(node, o => new(o.Host.Position.Y), (o, v) => o.Host.Position = o.Host.Position with { Y = v.X }, new(to), seconds);

        public Tween TweenLocalMove(Vector2 to, float seconds) =>
            new(node, o => Pack(o.Host.LocalPosition), (o, v) => o.Host.LocalPosition = v.AsVector2(), Pack(to), seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => new(
            node, o => new(o.Host.LocalPosition.Y), (o, v) => o.Host.LocalPosition = o.Host.LocalPosition with { Y = v.X }, new(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            new(node, o => Pack(o.Host.LocalScale), (o, v) => o.Host.LocalScale = v.AsVector2(), Pack(to), seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenScaleY(float to, float seconds) =>
            new(node, o => new(o.Host.LocalScale.Y), (o, v) => o.Host.LocalScale = o.Host.LocalScale with { Y = v.X }, new(to), seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            new(node, o => Pack(o.Host.Size), (o, v) => o.Host.Size = v.AsVector2(), Pack(to), seconds);

        public Tween TweenHeight(float to, float seconds) =>
            new(node, o => new(o.Host.Height), (o, v) => o.Host.Height = v.X, new(to), seconds);

        /// <summary>Fades the node together with all below it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            new(node, o => new(o.Host.Alpha), (o, v) => o.Host.Alpha = v.X, new(to), seconds);

        /// <summary>Moves along a smooth curve from where the node stands through world points, evenly unless eased.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float seconds)
        {
            // The start is taken at the call, not after a delay: a node moved in the meantime
            // jumps back to it. With no points given, the node is held there.
            Vector2[] path = [node.Position, .. points];
            // Each stretch between points gets equal time, whatever its length: with four points,
            // share 0.5 is position 1.5, midway along the second stretch. Linear replaces the
            // default OutQuad.
            return node.TweenValue(0, 1, seconds, share => node.Position = Curve.Through(path, share)).Eased(Ease.Linear);
        }
    }

    extension(Renderer renderer)
    {
        // The cast holds because the target handed to the writer is this same renderer.
        public Tween TweenColor(Color to, float seconds) =>
            new(renderer, o => ((Renderer)o).Color.AsVector(), (o, v) => ((Renderer)o).Color = Color.From(v), to.AsVector(), seconds);

        /// <summary>Fades this renderer alone.</summary>
        public Tween TweenFade(float to, float seconds) =>
            new(renderer, o => new(((Renderer)o).Opacity), (o, v) => ((Renderer)o).Opacity = v.X, new(to), seconds);
    }

    extension(SceneObject target)
    {
        // The start is the given number, so nothing is read from the target, which only decides
        // how long the tween lives.
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(target, _ => new(from), (_, v) => apply(v.X), new(to), seconds);

        // Matches the target by reference, so a node's call leaves its renderer's tweens running.
        // Actions given to Then are not called.
        public void KillTweens() => Tween.KillAll(target);
    }

    static Vector4 Pack(Vector2 vector) => vector.AsVector4();
}
