namespace PellamEngine;

public abstract class Collider : Component;

public static class Physics
{
    internal static void Step()
    {
    }
}
