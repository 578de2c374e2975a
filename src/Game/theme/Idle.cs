namespace PellamGame;

/// <summary>Small endless motions that draw the eye. They go on at time scale 0.</summary>
public static class Idle
{
    const string State = "Idle";

    public static Node Pulsing(this Node node, float by = 0.06f, float seconds = 1.1f) =>
        Loop(node, seconds, (target, share) => target.SetScale(1 + by * Swell(share)));

    /// <summary>Wraps the node, so that the wrapper can be placed while the node floats within it.</summary>
    public static Node Bobbing(this Node node, float pixels = 14, float seconds = 1.6f) =>
        Box(node.Width, node.Height, Loop(node, seconds, (target, share) => target.At(0, pixels * Swell(share))));

    public static Node Spinning(this Node node, float secondsPerTurn = 14) =>
        Loop(node, secondsPerTurn, (target, share) => target.LocalRotation = -360 * share);

    static float Swell(float share) => (1 - MathF.Cos(MathF.Tau * share)) / 2;

    static Node Loop(Node node, float seconds, Action<Node, float> pose) =>
        node.Add(new Animator(new AnimatorState(State, seconds, pose) { Loops = true }) { Unscaled = true, PlayOnEnable = State });
}
