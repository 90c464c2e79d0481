namespace Kivora.App.Core;

public static partial class KRConstants
{
    /// <summary>The side of the square that a game's how-to-play page is shown in; the packer draws the pages at it.</summary>
    public const float HowToPlayPageSize = 840;

    /// <summary>What ends a game, and so which bar its HUD shows.</summary>
    public enum GameType
    {
        Time = 0,
        Turn = 1,
        TurnAndTime = 2,
        Progressive = 3,
    }

    /// <summary>Where a game stands.</summary>
    public enum GameState
    {
        Loading = 0,
        GameStart = 1,
        Question = 2,
        Answer = 3,
        Pause = 4,
        End = 5,
    }

    /// <summary>What a cell of the turn bar shows.</summary>
    public enum GameQuestionState
    {
        NotPlayed = -2,
        Current = -1,
        Wrong = 0,
        Right = 1,
    }

    /// <summary>The field that a game trains.</summary>
    public enum GameCategory
    {
        Memory = 1,
        Attention = 2,
        Logic = 3,
        Visual = 4,
        Language = 5,
    }

    /// <summary>A skill that a game trains.</summary>
    public enum ImprovesCategory
    {
        ShortTermMemory = 0,
        LongTermMemory = 1,
        VisualMemory = 2,
        AuralMemory = 3,
        VerbalMemory = 4,
        SpatialMemory = 5,
        VisualAttention = 6,
        SustainedAttention = 7,
        DividedAttention = 8,
        Focusing = 9,
        ReactionControl = 10,
        LogicalThinking = 11,
        Reasoning = 12,
        Comparison = 13,
        DecisionMaking = 14,
        Planning = 15,
        MathSkills = 16,
        CountingSkills = 17,
        ProcessingSpeed = 18,
        Visualization = 19,
        VisualScanning = 20,
        VisualTracking = 21,
        VisualRecognition = 22,
        SpatialPerception = 23,
        Conceptualization = 24,
        Naming = 25,
        Vocabulary = 26,
        VerbalFluency = 27,
        Speed = 28,
        ProblemSolving = 29,
    }

    /// <summary>What a game's bundle was loaded for.</summary>
    public enum DirectionAfterGameAssetBundleLoaded
    {
        Game = 0,
        HowToPlay = 1,
    }
}
