namespace PellamEngine;

internal static class Visibility
{
    public static void Update()
    {
    }
}
