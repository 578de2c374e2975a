/*
 * Makes the README's picture strip. Run has the test script play one journey with a temporary
 * folder as the place for its pictures, then Write scales those to one height and joins them into
 * a JPEG. The folder is deleted on every way out, so only the strip remains.
 */
using System.CommandLine;
using SkiaSharp;

namespace PellamDev;

/// <summary>./dev readme</summary>
internal static class ReadmeCommand
{
    const string Picture = "docs/screens.jpg";
    const string Journey = "Tests.Journeys.ReadmeJourneys";
    const string Prefix = "readme-";
    const int PanelHeight = 720;
    const int Gap = 12;
    const int Quality = 88;

    static readonly SKColor Frame = SKColor.Parse("#241a2e");

    public static Command Create()
    {
        var command = new Command("readme", $"Plays the README's journey and writes its pictures side by side to {Picture}.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var shots = Directory.CreateTempSubdirectory("pellam-readme-");
        try
        {
            // Must be set before the script starts, because a child process inherits the
            // environment as it is at that moment. The type needs its namespace here, since the
            // constant Journey hides it.
            Environment.SetEnvironmentVariable(PellamDev.Journey.ShotsVariable, shots.FullName);
            var code = Repository.Run(Repository.PathOf("test"), Journey);
            if (code != 0)
            {
                // A failed journey leaves the existing picture untouched and passes its code on.
                return code;
            }

            // The file names decide the order from left to right. The comparison is by character,
            // so "readme-10" would come before "readme-2".
            var panels = shots.GetFiles(Prefix + "*.png").OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
            Write(panels, Repository.PathOf(Picture));
            Console.WriteLine($"Wrote {Picture} from {panels.Count} pictures.");
            return 0;
        }
        finally
        {
            shots.Delete(recursive: true);
        }
    }

    /// <summary>Sets the pictures in a row, each scaled to one height, on the outline's colour.</summary>
    static void Write(List<FileInfo> panels, string path)
    {
        var bitmaps = panels.Select(panel => SKBitmap.Decode(panel.FullName)).ToList();
        try
        {
            // Keeps each picture's proportions: 1080 by 1920 becomes 405 by 720. The cast avoids a
            // whole-number division, which would cut the fraction off before rounding.
            var widths = bitmaps.Select(bitmap => (int)Math.Round(bitmap.Width * (double)PanelHeight / bitmap.Height)).ToList();
            // There is a gap before each panel and one after the last: two panels of 405 give 810
            // + 3 * 12 = 846 wide, and 744 high.
            using var strip = new SKBitmap(widths.Sum() + Gap * (widths.Count + 1), PanelHeight + 2 * Gap);
            using (var canvas = new SKCanvas(strip))
            {
                canvas.Clear(Frame);
                using var paint = new SKPaint { IsAntialias = true };
                var left = Gap;
                foreach (var (bitmap, width) in bitmaps.Zip(widths))
                {
                    using var image = SKImage.FromBitmap(bitmap);
                    canvas.DrawImage(image, new SKRect(left, Gap, left + width, Gap + PanelHeight), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
                    left += width + Gap;
                }
            }

            using var data = strip.Encode(SKEncodedImageFormat.Jpeg, Quality);
            File.WriteAllBytes(path, data.ToArray());
        }
        finally
        {
            bitmaps.ForEach(bitmap => bitmap.Dispose());
        }
    }
}
