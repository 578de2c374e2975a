/*
 * Fires a timed series of volleys: GunFire picks the pattern from the gun's type and level, and
 * Fire creates one bullet for each barrel at the node's position and gives it its direction.
 */
namespace PellamGame;

public enum GunType { TypeNormal = 1, TypeCorner, TypeRocket, TypeLazer }

/// <summary>A gun that fires volleys of bullets, side by side or as a fan; more of them at a higher level.</summary>
public class GunController : Component
{
    const float VolleyGapSeconds = 0.05f;
    /// <summary>
    /// Sideways offsets, indexed by level minus one: level 2 fires two bullets, 0.2 to either side.
    /// A level outside 1 to 4 fires nothing.
    /// </summary>
    static readonly float[][] BarrelsByLevel = [[0], [-0.2f, 0.2f], [-0.2f, 0, 0.2f], [-0.4f, -0.2f, 0.2f, 0.4f]];
    static readonly Vector2[] Fan = [new(-0.5f, 0.5f), Vector2.Zero, new(0.5f, 0.5f)];

    public Template bullet = null!;
    public GunType gunType = GunType.TypeNormal;
    public int gunLevel = 1;

    public IEnumerator GunFire(int loop, Vector2 dir)
    {
        for (var volley = 0; volley < loop; volley++)
        {
            if (gunType == GunType.TypeCorner && gunLevel == 2)
            {
                // Aiming along (0, 1) gives (-0.5, 1.5), (0, 1) and (0.5, 1.5); SetDirection
                // normalises them, so the three fly equally fast.
                Array.ForEach(Fan, bend => Fire(0, dir + bend));
            }
            else if (gunType is GunType.TypeNormal or GunType.TypeCorner)
            {
                Array.ForEach(BarrelsByLevel.ElementAtOrDefault(gunLevel - 1) ?? [], barrel => Fire(barrel, dir));
            }

            yield return Wait.Seconds(VolleyGapSeconds);
        }
    }

    void Fire(float sideways, Vector2 direction) =>
        bullet.Create(Node.Position + new Vector2(sideways, 0)).Require<BulletPlayerNormal>().SetDirection(direction);
}
