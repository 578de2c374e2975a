/*
 * Poses each rig once for each entry of the moments table and saves the poses in pages of up to
 * ten rigs. The sheet has as many columns as the table has entries, so filling it in order gives
 * each rig a row of its own. Each page has its own engine run, stepped once before its picture.
 */
namespace PellamDev;

/// <summary>Contact sheets of the rigs: a row for each figure, a column for each telling moment of its clips.</summary>
public static class RigSheet
{
    const float Cell = 230;
    const float FigureHeight = 165;
    const int RowsPerSheet = 10;

    static readonly (string Clip, float Share)[] Moments =
    [
        ("idle", 0), ("move", 0.25f), ("move", 0.55f), ("attack", 0.42f), ("attack", 0.53f), ("attack", 0.66f),
        ("skill1", 0.46f), ("skill1", 0.66f), ("skill2", 0.66f), ("roar", 0.5f), ("die", 0.14f), ("die", 0.7f),
        ("jump_up", 0.4f), ("jump_down", 0.56f),
    ];

    /// <summary>The paths of all rigs.</summary>
    public static List<string> Paths()
    {
        // Leaves out what lies under plans/, after slashes are made uniform so that the prefix
        // matches on every system.
        var root = Resources.PathOf("rigs");
        return
        [
            .. Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
                .Where(path => !path.StartsWith("plans/"))
                .Order(),
        ];
    }

    /// <summary>Writes rigs-1.png, rigs-2.png and so on.</summary>
    public static void Save(string folder, IEnumerable<string>? paths = null)
    {
        foreach (var (page, rows) in (paths ?? Paths()).Chunk(RowsPerSheet).Index())
        {
            using var run = new HeadlessRun();
            var sheet = ContactSheet.Create(Moments.Length, rows.Length, Cell);
            foreach (var path in rows)
            {
                foreach (var (clip, share) in Moments)
                {
                    var rig = new Node(path).Add(new Rig(path, clip: null) { FitHeight = FigureHeight });
                    sheet.Place(rig.At(0, -Cell * 0.4f));
                    // Picks the speed at which a single frame carries the clip to the wanted
                    // share: half of a 2-second clip must pass 1 second in one frame, so the speed
                    // is 1 / FrameSeconds. More steps before the picture would overshoot the pose.
                    rig.Play(clip, speed: share * rig.Length(clip) / HeadlessRun.FrameSeconds);
                }
            }

            run.Step();
            sheet.Save(Path.Combine(folder, $"rigs-{page + 1}.png"));
        }
    }
}
