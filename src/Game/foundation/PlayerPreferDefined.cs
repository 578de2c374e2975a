namespace Zentrova.Base;

/// <summary>The keys under which the player's options are stored, each as 0 or 1.</summary>
public static class PlayerPreferDefined
{
    /// <summary>1 puts the skill buttons on the left. Off by default.</summary>
    public const string SKILL_AREA = "SKILL_AREA";

    /// <summary>60 frames a second rather than 30. On by default.</summary>
    public const string HIGH_FRAME_RATE = "HIGH_FRAME_RATE";

    /// <summary>Reminders. On by default.</summary>
    public const string REVICE_LOCAL_NOTIFICATION = "REVICE_LOCAL_NOTIFICATION";

    /// <summary>Damage numbers in battle. On by default.</summary>
    public const string SHOW_DAMAGE = "SHOW_DAMAGE";
}
