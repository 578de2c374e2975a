namespace Zentrova.Base;

/// <summary>Picks the frame of their sheet that the node's particles start on.</summary>
public class ParticleRandomSheet : Component
{
    public void SetTexturebyId(int id) => Node.Require<Particles>().StartFrame = id;
}
