/*
 * Holds the shapes as SVG path strings and looks them up by part kind and form, for PartPainter to
 * draw on its canvas. Each row starts and ends at x = 0 and leaves out the closing Z: PartCanvas
 * adds it for the fills, but strokes the bevel along the open path, so that no closing line runs
 * down the axis. The row numbers are the values in WeaponArt.Forms, so moving a row changes the
 * pictures of existing shapes. PartPainter puts bands, stones and cords at fixed coordinates,
 * which a new outline has to suit.
 */
namespace PellamGame;

/// <summary>
/// The outlines that weapon parts are cut from, ten to a kind, from humble to ornate. Each is the right half of an SVG
/// path; the weapon stands on the y axis with its point at about -155 and its foot at 155.
/// </summary>
static class WeaponForms
{
    /// <summary>
    /// Each foot ends at y = 56 and is at least 12 wide on its half. The gold collar of rare blades
    /// is 12 wide there and so stays within the narrowest of them.
    /// </summary>
    static readonly string[] Blades =
    [
        "M0-150L19-120V56H0",
        "M0-138L25-116L17 56H0",
        "M0-154L11-126L20 24L12 32V56H0",
        "M0-148C34-104 28-56 14-8L18 56H0",
        "M0-140Q23-136 23-108V-66L15-58L23-50V18L14 24V56H0",
        "M0-152L27-106L15-88V10L26 26L14 38V56H0",
        "M0-156Q26-124 17-102Q32-80 18-56Q33-32 18-8Q32 16 16 56H0",
        "M0-156L22-118L17-92L31-98L18-56L32-62L18-20L33-26L17 20V56H0",
        "M0-158L29-112Q13-92 19-20L37-6Q20 4 20 22L30 34L16 56H0",
        "M0-160Q12-134 33-116L20-110Q32-72 22-34L41-44Q36-4 18 18L28 30L15 56H0",
    ];

    /// <summary>
    /// On the axis each guard covers at least 47 to 65. That overlaps the blade's foot at 56 and
    /// the top of the handle at 62, so the stacked pictures of a sword show no gap.
    /// </summary>
    static readonly string[] Guards =
    [
        "M0 45H44Q52 56 44 67H0",
        "M0 46H30L48 38V74L30 66H0",
        "M0 42Q26 50 50 30Q56 62 0 70",
        "M0 42Q46 42 54 82Q30 62 0 70",
        "M0 47H34A13 13 0 1 1 34 65H0",
        "M0 34L20 47L58 56L20 65L0 76",
        "M0 40Q34 54 42 32Q44 20 36 12Q68 22 58 52Q48 74 0 72",
        "M0 34L16 46L32 24L36 48L64 38L48 60L58 78L24 68L0 76",
        "M0 30L18 46Q40 44 66 16Q68 38 54 46L62 50Q54 62 40 62L44 70Q20 72 0 78",
        "M0 24L16 44Q38 36 44 4Q56 22 50 38L76 26Q72 50 56 56L70 66Q44 78 20 68L0 82",
    ];

    /// <summary>
    /// Only the end knob; PartPainter draws the same leather handle above it for every form.
    /// </summary>
    static readonly string[] Pommels =
    [
        "M0 114A16 16 0 0 1 0 146",
        "M0 118H18V140H0",
        "M0 110L20 131L0 152",
        "M0 116H9L22 142H0",
        "M0 118H22Q22 146 0 146",
        "M0 114H11L21 129L11 146H0",
        "M0 112Q22 114 26 144L10 136L0 142",
        "M0 112L10 120L26 118L17 132L21 144L8 142L0 156",
        "M0 114H12L27 126L18 144L9 137L0 154",
        "M0 112Q16 120 30 108Q30 130 14 138L0 158",
    ];

    /// <summary>
    /// The limb runs from the middle of the bow to a tip near x = 130. The painter ties the string
    /// at (122, 30) and sets a stud at (123, 30), so a tip has to pass through that spot whatever
    /// spikes it carries.
    /// </summary>
    static readonly string[] Limbs =
    [
        "M0-50Q90-46 130 30L120 36Q80-26 0-28",
        "M0-48L72-40L130 28L120 36L62-18L0-26",
        "M0-48C70-52 70 8 134 16L130 34C58 28 56-26 0-26",
        "M0-42Q40-66 84-44Q122-18 128 34H116Q106-4 76-24Q40-42 0-22",
        "M0-52Q78-52 108 6L134 18L124 38L96 22Q66-24 0-26",
        "M0-48L44-58L98-26L128 34H116L84-8L42-32L0-26",
        "M0-46Q52-70 84-24Q102 22 138 6Q140 40 112 36Q84 30 68-8Q44-42 0-24",
        "M0-50L36-48L52-72L62-40L92-52L90-20L120-22L112 6L134 34H116Q78-26 0-26",
        "M0-50Q48-50 80-80Q84-56 74-42L114-50Q110-26 98-16L134-14Q128 4 120 12L132 36H116Q76-24 0-26",
        "M0-52Q34-50 48-86Q66-68 62-46Q88-48 100-64Q110-40 98-20Q122-14 138-26Q140 4 124 14L130 38Q104 34 90 8Q60-26 0-24",
    ];

    /// <summary>
    /// At the height of -37 each is at least 26 wide on its half, which gives the stones at x = 20
    /// and -20 something to sit on.
    /// </summary>
    static readonly string[] BowGrips =
    [
        "M0-55H26V-21H0",
        "M0-58Q34-58 34-37Q34-16 0-16",
        "M0-52H20V-59H34V-15H20V-22H0",
        "M0-64L38-37L0-10",
        "M0-50L32-60V-14L0-24",
        "M0-60H20L38-37L20-14H0",
        "M0-56Q26-52 36-72Q48-36 30-18L0-16",
        "M0-60L16-54L32-70L32-48L48-36L30-28L28-8L14-20L0-14",
        "M0-66L18-54Q36-56 50-70Q50-44 36-38L44-26Q22-16 0-8",
        "M0-72L14-54L30-78L34-52L56-50L38-34L46-14L18-20L0-2",
    ];

    /// <summary>
    /// The lower ends on the axis lie between -114 and -88, and the wooden shaft starts at -112.
    /// Where a head stops 2 short of it, the ink outlines, 5.5 to each side, close the gap.
    /// </summary>
    static readonly string[] Arrowheads =
    [
        "M0-146L18-108H0",
        "M0-148L17-122L0-98",
        "M0-146L22-102L0-114",
        "M0-148Q28-116 0-100",
        "M0-142L15-126V-106H0",
        "M0-150L16-122H7L20-98L0-106",
        "M0-130Q12-132 14-148Q36-112 0-102",
        "M0-154L17-126L9-124L24-104L10-106L16-88L0-100",
        "M0-156Q8-128 28-112L10-112L14-94L0-102",
        "M0-158L10-126L26-134Q28-106 10-104L0-88",
    ];

    static readonly string[] Fletchings =
    [
        "M0 50L19 66V102L0 88",
        "M0 44Q26 66 20 104L0 88",
        "M0 46L23 72L12 73L25 92L12 90L18 108L0 92",
    ];

    /// <summary>
    /// All start at -44, while the heads end between -26 and -18, so a staff's head and shaft
    /// overlap by at least 18.
    /// </summary>
    static readonly string[] Shafts =
    [
        "M0-44H9V142Q9 150 0 150",
        "M0-44H13L7 150H0",
        "M0-44H8V126H15V146H0",
        "M0-44H9V0Q19 12 9 24V66Q19 78 9 90V148H0",
        "M0-44H8V24H14V78H8V134L0 156",
        "M0-44H15L8-8V112L17 128L0 156",
        "M0-44H8Q20-20 8 2Q20 24 8 46Q20 68 8 90Q20 112 0 156",
        "M0-44H9V-12L23-18L9 14V50L22 44L9 76V112L20 108L0 158",
        "M0-44H18Q8-24 9 20L17 44L9 68V110L22 122L10 134L0 158",
        "M0-44H10L25-22L9-8V28L18 46L9 64V106Q20 112 26 104Q26 134 0 160",
    ];

    /// <summary>
    /// Each encloses the point (0, -82), where the painter puts the glowing dot. The first is a
    /// half circle of radius 24 around it, from -106 to -58.
    /// </summary>
    static readonly string[] Cores =
    [
        "M0-106A24 24 0 0 1 0-58",
        "M0-114L23-82L0-52",
        "M0-103H20V-61H0",
        "M0-116Q44-62 0-56",
        "M0-108L23-95V-69L0-56",
        "M0-124L17-102V-68L0-52",
        "M0-96Q22-118 26-88Q24-70 0-54",
        "M0-116L10-93L30-90L15-76L20-54L0-66",
        "M0-106H15L28-88L0-50",
        "M0-126L8-98L22-106L16-89L32-82L16-75L22-58L7-65L0-48",
    ];

    /// <summary>
    /// Most are open prongs. The third, fifth and last go back up the axis and return along an
    /// inner edge, which leaves a hole for the core: in the third it runs from -112 to -52, a
    /// circle of radius 30 around -82.
    /// </summary>
    static readonly string[] Heads =
    [
        "M0-56Q24-58 28-86L40-82Q38-48 12-38V-26H0",
        "M0-56H28V-104H40V-46L12-38V-26H0",
        "M0-126A44 44 0 0 1 12-40V-26H0V-52A30 30 0 0 0 0-112",
        "M0-56L26-66L42-112L44-58L12-38V-26H0",
        "M0-140L50-82L12-38V-26H0V-52L32-82L0-120",
        "M0-54Q48-70 22-130Q76-74 14-38V-24H0",
        "M0-54Q34-58 32-92Q30-112 14-122Q52-128 48-88L60-92Q52-46 14-38L18-20H0",
        "M0-54L30-72L24-132L42-100L58-106L48-76L64-66L36-52L40-30L14-38V-22H0",
        "M0-54Q32-60 30-96L40-126L50-102L68-98Q62-80 52-76L70-66Q56-52 42-54L50-38L14-36V-20H0",
        "M0-156L12-132Q36-126 42-104L62-106L52-84L74-70L48-62L56-36L26-42L12-18H0V-50A34 34 0 0 0 0-118",
    ];

    /// <summary>The outline that gives a part its character; of a sword's grip that is the pommel.</summary>
    public static string Of(ItemPartType kind, int form) => (kind switch
    {
        ItemPartType.Blade => Blades,
        ItemPartType.Guard => Guards,
        ItemPartType.Grip => Pommels,
        ItemPartType.Bow_Limb => Limbs,
        ItemPartType.Bow_Grip => BowGrips,
        ItemPartType.Bow_Arrow => Arrowheads,
        ItemPartType.Staft_Body => Shafts,
        ItemPartType.Staft_Core => Cores,
        _ => Heads,
    })[form];

    /// <summary>
    /// There are fewer feathers than arrowheads, so the form wraps round: form 7 gives 7 % 3 = 1,
    /// the second row.
    /// </summary>
    public static string Fletching(int form) => Fletchings[form % Fletchings.Length];
}
