/*
 * Draws the living particles, at most one quad each, working out place, turn, size and colour from
 * age without changing the particles. Those left behind are placed in the world from where they
 * were born, the others relative to the node. OnAnimate has already removed the expired ones, so
 * the share of life passed stays below 1.
 */
using System.Runtime.InteropServices;

namespace PellamEngine;

public sealed partial class Particles
{
    Sprite?[]? sprites;

    public override Rect LocalBounds => default;

    protected internal override void Draw(DrawList list)
    {
        if (alive.Count == 0 || (settings.LeftBehind && !DrawInWorld(list)))
        {
            return;
        }

        sprites ??= Array.ConvertAll(settings.Pictures, Sprite.Find);
        // Drawing in the world bypasses the node's scale, so it is multiplied in here for
        // particles left behind.
        var unit = UnitsPerPixel * Camera.PixelsPerUnit * (settings.LeftBehind ? Math.Abs(Node.WorldScale.X) : 1);
        var flatten = new Vector2(1, settings.Flatten);
        var lying = settings.LiesFlat ? Matrix3x2.CreateScale(flatten) : Matrix3x2.Identity;
        var style = settings.Additive ? DrawStyle.Additive : DrawStyle.Normal;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(alive))
        {
            var frame = particle.Frame + (int)(particle.Age * settings.FramesPerSecond);
            if (sprites[frame % sprites.Length] is not { } sprite)
            {
                continue;
            }

            // An endless life keeps this at 0, so growth and colour stay as at birth.
            var share = particle.Age / particle.Life;
            var turn = particle.Turn + particle.Spin * particle.Age + (settings.PointsAhead ? particle.Velocity.Angle() - 90 : 0);
            var place = settings.Orbit == 0 ? particle.Position : particle.Position.Rotated(settings.Orbit * particle.Age);
            // Turns first and flattens second, so the squash stays vertical whatever the turn.
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * lying;
            pose.Translation = (place * flatten + settings.Offset) * unit + (settings.LeftBehind ? particle.BornAt : Vector2.Zero);
            var width = SizeOf(particle, share);
            var size = sprite.Size * (width * unit / sprite.Size.X);
            var peak = particle.Size * Math.Max(settings.Growth.From, settings.Growth.To) / width;
            list.Quad(sprite, Rect.Around(Vector2.Zero, size), pose, ColorOf(particle, share), style, peak);
        }
    }

    float SizeOf(in Particle particle, float share) =>
        particle.Size
        * float.Lerp(settings.Growth.From, settings.Growth.To, settings.GrowthEase.At(share))
        * (1 + settings.Pulse * MathF.Sin(particle.Age * MathF.Tau));

    Color ColorOf(in Particle particle, float share)
    {
        var (fadeIn, fadeOut) = settings.Fade;
        // With the default fade, a share of 0.8 leaves 0.2 of 0.4, an opacity of 0.5. The strict
        // comparisons keep a fade of 0 from dividing by zero.
        var opacity = share < fadeIn ? share / fadeIn : 1 - share < fadeOut ? (1 - share) / fadeOut : 1;
        return Color.Lerp(particle.Color, settings.EndColor ?? particle.Color, share) * Color.WithAlpha(Color.A * opacity);
    }
}
