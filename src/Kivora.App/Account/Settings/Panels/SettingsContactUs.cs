namespace Kivora.App.Account;

/// <summary>Offers to open a letter to the support in the family's mail program.</summary>
public sealed class SettingsContactUs : SettingsPanel;
