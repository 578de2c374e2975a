/*
 * Turns one part's kind, form, rarity and tint into drawing calls on a PartCanvas, which WeaponArt
 * then renders as SVG. Paint works from back to front: the glow, the method for the part's kind,
 * then the glints, placed around the focal point which that method returns. Everything is appended
 * to the one canvas, so a painter serves for a single call of Paint.
 */
namespace PellamGame;

/// <summary>Draws one weapon part. Each rarity keeps the ornaments of those below it and adds one.</summary>
sealed class PartPainter(ItemPartType kind, int form, int rarity, Shades tint)
{
    static readonly Shades Gold = new("#fff3b0", "#ffcf45", "#c07f1c");
    static readonly Shades Steel = new("#ffffff", "#cdd6e8", "#7c86a4");
    static readonly Shades Leather = new("#b98356", "#82502f", "#4f2d22");
    static readonly Shades Wood = new("#e3b880", "#b57c45", "#7a4a2a");
    static readonly Shades Jewel = new("#ffffff", "#6ff5e0", "#159bb5");

    readonly PartCanvas canvas = new();
    readonly string outline = WeaponForms.Of(kind, form);

    Shades Trim => Reaches(GameItemsType.Rare) ? Gold : Steel;

    public PartCanvas Paint()
    {
        if (Reaches(GameItemsType.Legendary))
        {
            // Comes first, so that the solid form hides the inner half of the glow. It follows the
            // outline alone: a hilt glows around its pommel only.
            canvas.Halo(outline, tint);
        }

        var (x, y) = kind switch
        {
            ItemPartType.Blade => Blade(),
            ItemPartType.Guard => Mount("M0 56H38", 0, 56),
            ItemPartType.Grip => Hilt(),
            ItemPartType.Bow_Limb => Limb(),
            ItemPartType.Bow_Grip => Mount("M12-66V-8M23-66V-8", 20, -37),
            ItemPartType.Bow_Arrow => Arrow(),
            ItemPartType.Staft_Body => Shaft(),
            ItemPartType.Staft_Core => Core(),
            _ => Mount("M0-32H16M0-46Q38-50 38-92", 0, -38),
        };
        if (Reaches(GameItemsType.Mythical))
        {
            canvas.Glint(x - 20, y - 10);
            canvas.Glint(x + 22, y + 12);
        }

        return canvas;
    }

    bool Reaches(GameItemsType least) => rarity >= (int)least;

    // Each of the following returns the part's focal point.
    (int, int) Blade()
    {
        canvas.Solid(outline, tint, () =>
        {
            if (Reaches(GameItemsType.UnCommon))
            {
                // At epic rarity the groove widens to 15, which holds the white runes: they reach
                // 5 to each side plus half their stroke, 6.5 in all.
                canvas.Line("M0-98V50", tint.Dark, Reaches(GameItemsType.Epic) ? 15 : 8);
            }

            if (Reaches(GameItemsType.Epic))
            {
                canvas.Line("M0-94L5-86L0-78M0-66V-46M0-58L5-63M0-34L5-26M0-22L5-14M0-4V8", "#fff", 3);
            }
        });
        if (Reaches(GameItemsType.Rare))
        {
            canvas.Solid("M0 14L12 34V56H0", Gold);
        }

        return (0, -104);
    }

    (int, int) Hilt()
    {
        // The handle ends at 122 and every pommel starts at 118 or above, so the pommel, drawn
        // next, hides the joint.
        canvas.Solid("M0 62H10V122H0", Leather, () => canvas.Line("M0 86L10 80M0 99L10 93M0 112L10 106", tint.Mid, 5));
        return Mount("M0 119H24", 0, 131);
    }

    (int, int) Limb()
    {
        canvas.Cord("M122 30L0 84", "#fdf1d2", 3);
        Mount("M56-70L44-10M88-50L62 4M118-12L84 26", 72, -24);
        canvas.Stud(123, 30, 7, Trim);
        return (-76, -26);
    }

    (int, int) Arrow()
    {
        // Back to front: the shaft covers the roots of the feathers, and the head goes over the
        // shaft's upper end.
        canvas.Solid(WeaponForms.Fletching(form), tint);
        canvas.Solid("M0-112H4V92H0", Wood);
        canvas.Solid(outline, tint);
        if (Reaches(GameItemsType.UnCommon))
        {
            canvas.Cord("M0-88H6M0 40H6", Trim.Mid, 5);
        }

        SetStone(0, -116);
        return (0, -116);
    }

    (int, int) Shaft()
    {
        canvas.Solid(outline, tint, () =>
        {
            // The round caps add 20 at each end, so the wrap runs from 14 to 86 on the axis, and
            // the inlay's clip trims it to the shaft. The cords at 12 and 88 cover its ends.
            canvas.Line("M0 34V66", Leather.Mid, 40);
            canvas.Line("M0 28L20 20M0 44L20 36M0 60L20 52M0 76L20 68", Leather.Dark, 3);
        });
        if (Reaches(GameItemsType.UnCommon))
        {
            canvas.Cord("M0 12H11M0 88H11", Trim.Mid, 6);
        }

        SetStone(0, 124);
        return (0, 110);
    }

    (int, int) Core()
    {
        canvas.Solid(outline, tint, () =>
        {
            // A line of length 1 with round caps is a dot, which grows with rarity: at 6 it is 24
            // wide with a white centre of 16.
            canvas.Line("M0-82V-81", tint.Light, 12 + 2 * rarity);
            canvas.Line("M0-82V-81", "#fff", 4 + 2 * rarity);
            if (Reaches(GameItemsType.Rare))
            {
                canvas.Line("M0-98L14-82L0-66M14-82H34M0-98V-126", "#fff", 2);
            }
        });
        if (Reaches(GameItemsType.Epic))
        {
            canvas.Stud(20, -112, 5, tint);
        }

        return (0, -86);
    }

    /// <summary>The outline with bands laid into it and a stone set on it.</summary>
    (int, int) Mount(string bands, int x, int y)
    {
        canvas.Solid(outline, tint, () => canvas.Line(bands, Reaches(GameItemsType.UnCommon) ? Trim.Light : tint.Dark, 4));
        SetStone(x, y);
        // The focal point stays on the axis even when the stone is off it and has a twin.
        return (0, y);
    }

    void SetStone(int x, int y)
    {
        if (Reaches(GameItemsType.Epic))
        {
            // The jewel on top leaves a gold ring 4 wide.
            canvas.Stud(x, y, 11, Gold);
            canvas.Stud(x, y, 7, Jewel);
        }
        else if (Reaches(GameItemsType.UnCommon))
        {
            canvas.Stud(x, y, 6, Trim);
        }
    }
}
