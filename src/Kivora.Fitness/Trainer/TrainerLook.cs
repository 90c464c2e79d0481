namespace Kivora.Fitness.Trainer;

/// <summary>How a trainer's hair is cut.</summary>
internal enum Hairdo
{
    /// <summary>Long hair tied high at the back, swinging free.</summary>
    Ponytail,

    /// <summary>Short and tousled, with a quiff at the front.</summary>
    Tousled,

    /// <summary>Two round puffs, one on each side of the head.</summary>
    Puffs,

    /// <summary>Short and neat, parted at the side.</summary>
    Neat,
}

/// <summary>Where each of a face's weights lies among its morph targets; the catalogue's face settings name the same.</summary>
internal sealed record FaceOrder(int Eye, int Eyebrow, int Mouth, int Smile);

/// <summary>A trainer as a child would tell them apart: skin, hair, eyes and build.</summary>
internal sealed record TrainerLook(
    string Name,
    uint Skin,
    uint Cheeks,
    uint Hair,
    Hairdo Hairdo,
    uint Eyes,
    TrainerBuild Build,
    FaceOrder Face
);

/// <summary>What a top looks like.</summary>
internal enum Top
{
    Tee,
    Tank,
    LongSleeves,
}

/// <summary>What is worn on the legs.</summary>
internal enum Bottom
{
    Shorts,
    Leggings,
    Skirt,
}

/// <summary>One of a trainer's outfits: colours of top, stripe, bottom and shoes, and a band on the head or wrists.</summary>
internal sealed record CostumeLook(
    int Id,
    int Trainer,
    Top Top,
    uint TopColor,
    uint Stripe,
    Bottom Bottom,
    uint BottomColor,
    uint Shoes,
    uint Soles,
    uint? Headband = null,
    uint? Wristbands = null
);

/// <summary>The four trainers and their sixteen outfits, the first of each trainer its own.</summary>
internal static class TrainerLooks
{
    private const uint White = 0xFFFFFF;

    public static readonly TrainerLook[] Trainers =
    [
        new(
            "Girl",
            Skin: 0xF6CBA8,
            Cheeks: 0xF59A8C,
            Hair: 0xC8612B,
            Hairdo.Ponytail,
            Eyes: 0x3B2A22,
            new(Shoulders: 0.168f, HeadRadius: 0.166f),
            new(0, 3, 1, 2)
        ),
        new(
            "Boy",
            Skin: 0xC68A5E,
            Cheeks: 0xD9745E,
            Hair: 0x2E211B,
            Hairdo.Tousled,
            Eyes: 0x2A1B14,
            new(Waist: 0.12f, Shoulders: 0.172f, LimbThickness: 1.06f, HeadRadius: 0.166f, ArmLength: 0.37f),
            new(1, 3, 0, 2)
        ),
        new(
            "Girl2",
            Skin: 0x8A5637,
            Cheeks: 0xB4604A,
            Hair: 0x1F1714,
            Hairdo.Puffs,
            Eyes: 0x1E1410,
            new(Waist: 0.11f, Shoulders: 0.165f, LimbThickness: 0.96f, HeadRadius: 0.17f),
            new(0, 3, 1, 2)
        ),
        new(
            "Boy2",
            Skin: 0xEFC09A,
            Cheeks: 0xF08E7E,
            Hair: 0xE9B949,
            Hairdo.Neat,
            Eyes: 0x3D6FB8,
            new(Waist: 0.125f, Shoulders: 0.155f, LimbThickness: 1.1f, HeadRadius: 0.17f),
            new(2, 3, 1, 0)
        ),
    ];

    public static readonly CostumeLook[] Costumes =
    [
        new(1, 1, Top.Tee, 0xFF6B9A, White, Bottom.Leggings, 0x6545D6, 0xFFFFFF, 0xFF6B9A, Headband: 0xFFC83D),
        new(2, 1, Top.Tank, 0x2EC4B6, 0xFFC83D, Bottom.Shorts, 0x23305A, 0xFFC83D, White),
        new(3, 1, Top.LongSleeves, 0x8C6BFF, White, Bottom.Skirt, 0xFF6B5E, 0xFF6B5E, White, Wristbands: 0xFFC83D),
        new(4, 1, Top.Tee, 0xFFC83D, 0xFF6B5E, Bottom.Shorts, 0x3D8BFF, 0x35B356, White, Headband: 0x35B356),
        new(5, 2, Top.Tee, 0x3D8BFF, White, Bottom.Shorts, 0x23305A, 0xFF6B5E, White),
        new(6, 2, Top.Tank, 0x35B356, 0xFFC83D, Bottom.Shorts, 0x5B6690, 0xFFFFFF, 0x35B356, Wristbands: 0xFFC83D),
        new(7, 2, Top.LongSleeves, 0xFF9F43, 0x23305A, Bottom.Leggings, 0x23305A, 0x3D8BFF, White),
        new(8, 2, Top.Tee, 0xFF6B5E, 0xFFC83D, Bottom.Shorts, 0x2EC4B6, 0xFFC83D, 0x23305A, Headband: 0xFF6B5E),
        new(9, 3, Top.Tank, 0xFFC83D, 0xFF6B9A, Bottom.Leggings, 0xFF6B9A, 0xFFFFFF, 0x8C6BFF, Headband: 0xFF6B9A),
        new(10, 3, Top.Tee, 0x35B356, White, Bottom.Skirt, 0xFFC83D, 0xFFFFFF, 0x35B356),
        new(11, 3, Top.LongSleeves, 0x3D8BFF, 0xFFC83D, Bottom.Shorts, 0x8C6BFF, 0xFF6B5E, White, Wristbands: 0xFF6B5E),
        new(12, 3, Top.Tee, 0xFF9F43, White, Bottom.Leggings, 0x2EC4B6, 0xFFC83D, White, Headband: 0x2EC4B6),
        new(13, 4, Top.Tee, 0x35B356, 0xFFC83D, Bottom.Shorts, 0x3D8BFF, 0xFFFFFF, 0x35B356),
        new(14, 4, Top.Tank, 0xFF6B5E, White, Bottom.Shorts, 0x23305A, 0xFFC83D, White, Headband: 0xFFFFFF),
        new(15, 4, Top.LongSleeves, 0x2EC4B6, White, Bottom.Leggings, 0x5B6690, 0xFF9F43, White),
        new(16, 4, Top.Tee, 0x8C6BFF, 0xFFC83D, Bottom.Shorts, 0xFFC83D, 0x3D8BFF, White, Wristbands: 0xFFC83D),
    ];
}
