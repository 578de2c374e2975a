using System.Text;

namespace PellamGame;

/// <summary>The three shades of one material.</summary>
readonly record struct Shades(string Light, string Mid, string Dark);

/// <summary>Collects the SVG of one weapon part. Whatever is drawn on the right is mirrored on the lit left side.</summary>
sealed class PartCanvas
{
    const string Ink = "#241a2e";
    const string Mirror = "transform='scale(-1 1)'";
    const int Pixels = 384;

    readonly StringBuilder definitions = new();
    readonly StringBuilder body = new();
    int ids;

    /// <summary>An outlined, bevelled form. <paramref name="inlay"/> draws on it, cut to its outline.</summary>
    public void Solid(string half, Shades shades, Action? inlay = null)
    {
        var lit = Gradient(shades.Light, shades.Mid);
        var shaded = Gradient(shades.Mid, shades.Dark);
        Both(half + "Z", $"fill='{Ink}' stroke='{Ink}' stroke-width='11'");
        body.Append($"<path d='{half}Z' fill='{shaded}'/><path d='{half}Z' fill='{lit}' {Mirror}/>");

        var clip = $"c{++ids}";
        definitions.Append($"<clipPath id='{clip}'><path d='{half}Z'/><path d='{half}Z' {Mirror}/></clipPath>");
        body.Append($"<g clip-path='url(#{clip})' fill='none'>");
        inlay?.Invoke();
        body.Append($"<path d='{half}' stroke='#fff' stroke-opacity='.55' stroke-width='6' {Mirror}/>");
        body.Append($"<path d='{half}' stroke='{shades.Dark}' stroke-opacity='.7' stroke-width='6'/></g>");
    }

    public void Line(string half, string color, int width) => Both(half, $"fill='none' stroke='{color}' stroke-width='{width}'");

    /// <summary>A line with an outline of its own, such as a bowstring or a metal band.</summary>
    public void Cord(string half, string color, int width)
    {
        Line(half, Ink, width + 5);
        Line(half, color, width);
    }

    /// <summary>A rivet or a set stone; off the axis it has a twin.</summary>
    public void Stud(int x, int y, int radius, Shades shades)
    {
        var fill = Gradient(shades.Mid, shades.Dark);
        foreach (var side in new[] { x, -x }.Distinct())
        {
            body.Append($"<circle cx='{side}' cy='{y}' r='{radius}' fill='{fill}' stroke='{Ink}' stroke-width='3'/>");
            body.Append($"<circle cx='{side - radius / 3}' cy='{y}' r='{Math.Max(radius / 3, 1)}' fill='#fff' opacity='.85'/>");
        }
    }

    public void Halo(string half, Shades shades)
    {
        foreach (var width in new[] { 34, 27, 20 })
        {
            Both(half, $"fill='none' stroke='{shades.Light}' stroke-opacity='.2' stroke-width='{width}'");
        }
    }

    public void Glint(int x, int y) =>
        body.Append($"<path d='M{x} {y - 14}q2 12 14 14q-12 2-14 14q-2-12-14-14q12-2 14-14' fill='#fff'/>");

    /// <summary>The picture of a square of the weapon, which leans to the right, centred on a point of its axis.</summary>
    public string ToSvg(int centre, int span) => FormattableString.Invariant($"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Pixels} {Pixels}' stroke-linejoin='round' stroke-linecap='round'>
        <defs>{definitions}</defs>
        <g transform='translate({Pixels / 2} {Pixels / 2}) scale({(float)Pixels / span}) rotate(45) translate(0 {-centre})'>{body}</g>
        </svg>
        """);

    void Both(string half, string style) => body.Append($"<path d='{half}' {style}/><path d='{half}' {style} {Mirror}/>");

    string Gradient(string from, string to)
    {
        definitions.Append($"<linearGradient id='g{++ids}' x2='0' y2='1'>");
        definitions.Append($"<stop offset='.15' stop-color='{from}'/><stop offset='1' stop-color='{to}'/></linearGradient>");
        return $"url(#g{ids})";
    }
}
