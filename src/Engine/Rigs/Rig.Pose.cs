namespace PellamEngine;

// The pose is worked out only when the figure is drawn or a bone is asked for.
public sealed partial class Rig
{
    const float Percent = 0.01f;

    // The share of the remaining turn that an aimed bone makes in a second.
    const float AimRate = 18;

    [NotCopied]
    PosedBone[]? bones;

    [NotCopied]
    bool posed;

    Node? aimTarget;
    string aimedBone = "";
    float aimLimit;
    float aimTurn;

    /// <summary>Where a bone's pivot is in the world now; the node's own position for a bone that the figure lacks.</summary>
    public Vector2 BonePosition(string bone) =>
        data?.Figure.IndexOf(bone) is >= 0 and var index
            ? Vector2.Transform(data.Figure.Bones[index].Pivot, Pose()[index].Matrix * FigureToWorld)
            : Node.Position;

    /// <summary>The world degrees by which a bone is turned from its rest pose.</summary>
    public float BoneRotation(string bone)
    {
        var matrix = data?.Figure.IndexOf(bone) is >= 0 and var index ? Pose()[index].Matrix : Matrix3x2.Identity;
        return Node.Rotation + new Vector2(matrix.M11, matrix.M12).Angle();
    }

    /// <summary>Keeps a bone turned towards a node, by at most <paramref name="limit"/> degrees. Null lets it go.</summary>
    public void Aim(Node? target, string bone = "body", float limit = 22)
    {
        (aimTarget, aimedBone, aimLimit) = (target, bone, limit);
        (aimTurn, posed) = (0, false);
    }

    void FollowAim(float delta)
    {
        if (aimTarget == null || data == null)
        {
            return;
        }

        // The bone leans by the sine of the bearing, so that it is upright for a target straight ahead or behind.
        var side = Node.ToLocal(aimTarget.Position).Normalized().X;
        aimTurn = float.Lerp(aimTurn, side * (data.FacesUp ? -aimLimit : aimLimit), Math.Min(AimRate * delta, 1));
        posed = false;
    }

    PosedBone[] Pose()
    {
        var figure = data!.Figure;
        var count = figure.Bones.Count;
        if (bones?.Length != count)
        {
            (bones, posed) = (new PosedBone[count], false);
        }

        if (posed)
        {
            return bones;
        }

        posed = true;
        Span<float> pose = stackalloc float[count * RigClip.Channels];
        foreach (ref readonly var track in tracks.AsSpan())
        {
            track.Blend(pose);
        }

        if (aimTurn != 0 && figure.IndexOf(aimedBone) is >= 0 and var aimedIndex)
        {
            pose[aimedIndex * RigClip.Channels + (int)Channel.Turn] += aimTurn;
        }

        for (var i = 0; i < count; i++)
        {
            var bone = figure.Bones[i];
            var own = Place(bone.Pivot, pose.Slice(i * RigClip.Channels, RigClip.Channels));
            bones[i] = bone.Parent < 0 ? own : new(own.Matrix * bones[bone.Parent].Matrix, own.Alpha * bones[bone.Parent].Alpha);
        }

        return bones;
    }

    PosedBone Place(Vector2 pivot, ReadOnlySpan<float> keys)
    {
        var ahead = data!.FacesUp ? keys[(int)Channel.Ahead] : -keys[(int)Channel.Ahead];
        var shift = new Vector2(keys[(int)Channel.X], keys[(int)Channel.Y] + ahead) * (data.Figure.Bounds.Height * Percent);
        var (wide, tall) = (1 + keys[(int)Channel.Wide] * Percent, 1 + keys[(int)Channel.Tall] * Percent);
        var turn = keys[(int)Channel.Turn];
        var (sin, cos) = turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(turn));
        var matrix = new Matrix3x2(cos * wide, sin * wide, -sin * tall, cos * tall, 0, 0);
        matrix.Translation = pivot + shift - Vector2.TransformNormal(pivot, matrix);
        return new PosedBone(matrix, 1 + keys[(int)Channel.Alpha] * Percent);
    }

    /// <summary>The matrix takes a point of the rest pose to where the bone has carried it.</summary>
    readonly record struct PosedBone(Matrix3x2 Matrix, float Alpha);
}
