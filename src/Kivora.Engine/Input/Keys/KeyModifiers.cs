namespace Kivora.Engine;

/// <summary>The keys that change what another key does.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts: Control, or Command where the system uses that.</summary>
    Control = 2,
}
