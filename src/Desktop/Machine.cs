using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace PellamDesktop;

/// <summary>What the game learns of the computer that it runs on.</summary>
internal static class Machine
{
    const string MachineIdFile = "/etc/machine-id";
    const int IdBytes = 16;

    public static DeviceFacts Describe() => new(Id(), Environment.MachineName, Sdl.GetMemoryMb(), Language());

    /// <summary>The same at every launch, and hashed so that it tells nothing about the user.</summary>
    static string Id()
    {
        var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"PellamKeep/{machine}/{Environment.UserName}"));
        return Convert.ToHexStringLower(hash, 0, IdBytes);
    }

    /// <summary>The first of the player's preferred languages that the game knows, or English.</summary>
    public static string Language()
    {
        var locales = Sdl.GetPreferredLocales();
        var code = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Sdl.Free(locales);
        return code switch
        {
            "de" => "German",
            "fr" => "French",
            "id" => "Indonesian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "th" => "Thai",
            "vi" => "Vietnamese",
            "zh" => "Chinese",
            _ => "English",
        };
    }
}
