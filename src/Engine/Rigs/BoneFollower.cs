namespace PellamEngine;

/// <summary>Keeps its node on a bone of a rig, such as the marker "muzzle".</summary>
public sealed class BoneFollower(Rig rig, string bone) : Component
{
    public bool FollowsRotation { get; set; }

    protected internal override void OnEnable() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        if (rig == null)
        {
            return;
        }

        Node.Position = rig.BonePosition(bone);
        if (FollowsRotation)
        {
            Node.Rotation = rig.BoneRotation(bone);
        }
    }
}
