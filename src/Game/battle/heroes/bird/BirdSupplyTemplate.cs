/*
 * Assembles the bird's node with its flight path, click area, figure, burst effect and reward
 * labels. BirdSupplyUI then flies it and pays out on a click.
 */
namespace PellamGame;

/// <summary>The supply bird of a campaign battle. It waits beside the field, then crosses it in a wave.</summary>
public static class BirdSupplyTemplate
{
    const float OffScreenX = 7.5f;

    public static BirdSupplyUI Build()
    {
        // It starts at x = -7.5, sets off after 14 seconds and is gone by about second 25 if
        // nobody clicks it.
        var bird = new Node("Supply bird").At(-OffScreenX, 3).Add(new BirdSupplyUI
        {
            path = [new(-3, 5), new(0, 3.8f), new(3, 5.4f), new(OffScreenX, 4.4f)],
            delay = 14,
            flightSeconds = 11,
        });
        bird._collider2D = bird.Node.Add(new CircleCollider(1.2f));
        var figure = new Node("Figure").At(0, -1).Add(new Rig("supply_bird", "Idle") { Order = FieldOrder.Effects });
        // The burst and labels sit beside birdObj, not inside it, because a claim hides birdObj
        // while they must still show.
        return bird.With(
            bird.birdObj = new Node("Bird").With(Fx.Sparkle(Fx.Gold, 2.2f), figure),
            bird.exploreEffect = Fx.LevelUp(Fx.Gold).Hidden(),
            bird._txtCoins = Reward("coin", 0.4f),
            bird._txtCash = Reward("gem", -0.4f));
    }

    static TextDamage Reward(string icon, float y) => DamageTextTemplate.Build().At(0.3f, y).Hidden().With(
        new Node("Icon").At(-0.85f, 0).Scaled(0.36f)
            .Add(new SpriteRenderer { Sprite = Art("icons/" + icon), Order = FieldOrder.Texts }));
}
