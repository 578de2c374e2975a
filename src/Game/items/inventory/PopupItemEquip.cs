namespace PellamGame;

// TODO(items): the whole popup.
/// <summary>The popup that fills one equipment slot.</summary>
public sealed class PopupItemEquip : Component;
