namespace Kivora.Games.Shared.Balloons;

/// <summary>How one game of the falling number balloons differs from the others.</summary>
public sealed record BalloonsVariant
{
    /// <summary>The seconds after a right hit until the next number is spoken and hits count again.</summary>
    public float RestAfterRight { get; init; } = 0.5f;

    /// <summary>How long a balloon hit right takes to burst.</summary>
    public float BurstSeconds { get; init; } = 0.7f;

    /// <summary>Whether a balloon hit right splashes water as it bursts.</summary>
    public bool Splashes { get; init; }

    /// <summary>The seconds from one wave of the loudspeaker to the next.</summary>
    public float SpeakerLineSeconds { get; init; } = Speaker.LineSeconds;

    /// <summary>Whether every balloon of a spawn brings the spoken number's turn nearer, not only the spawn.</summary>
    public bool CountsEachBalloon { get; init; }

    /// <summary>
    /// Whether a wrong hit blows the piece up and leaves the balloon where it is; otherwise the balloon bursts and the
    /// piece shakes.
    /// </summary>
    public bool Explodes { get; init; }

    /// <summary>The tune under the play.</summary>
    public required string Music { get; init; }

    public float MusicVolume { get; init; } = 1;

    /// <summary>Whether the tune stops at a pause and starts anew on the resume; otherwise it only rests.</summary>
    public bool MusicOnlyInPlay { get; init; }

    /// <summary>Played once as the board slides in, where the game has one.</summary>
    public string? SlideInSound { get; init; }

    /// <summary>A right hit.</summary>
    public required string RightSound { get; init; }

    public float RightVolume { get; init; } = 0.7f;

    /// <summary>The first right hit, on the still balloon of the first level, beside <see cref="RightSound"/>.</summary>
    public required string TutorialSound { get; init; }

    /// <summary>A wrong hit; the app's own wrong sound unless set.</summary>
    public string? WrongSound { get; init; }

    /// <summary>What the piece sounds like as it is dragged, at most once in <see cref="DragSoundGap"/>.</summary>
    public string? DragSound { get; init; }

    public const float DragSoundGap = 3;
}
