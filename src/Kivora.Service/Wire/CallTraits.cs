namespace Kivora.Service;

/// <summary>How a call differs from the usual one, which needs a sign-in and does no harm when sent again.</summary>
[Flags]
internal enum CallTraits
{
    None = 0,

    /// <summary>Needs no sign-in token.</summary>
    Open = 1,

    /// <summary>Would count twice, so the same body sent again gets the first reply.</summary>
    Once = 2,
}
