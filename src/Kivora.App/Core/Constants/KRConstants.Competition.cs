namespace Kivora.App.Core;

public static partial class KRConstants
{
    /// <summary>Where a live quiz stands.</summary>
    public enum CompetitionState
    {
        NotReady = 0,
        Ready = 1,
        Started = 2,
        Finished = 3,
    }

    /// <summary>What a quiz's announcement is made of.</summary>
    public enum CompetitionAdType
    {
        Image = 0,
        Video = 1,
    }

    /// <summary>Where a quiz's announcement shows.</summary>
    public enum CompetitionAdPlacement
    {
        FullScreen = 0,
        Buttom = 1,
    }

    /// <summary>Where a quiz question stands.</summary>
    public enum QuestionStatus
    {
        None = 0,
        Intro = 1,
        QuestionsAndAnswers = 2,
        Waiting = 3,
        Answer = 4,
        Extra = 5,
    }

    /// <summary>What a quiz question shows.</summary>
    public enum QuestionType
    {
        Text = 0,
        TextAndImage = 1,
    }

    /// <summary>What the answers to a quiz question show.</summary>
    public enum OptionType
    {
        Text = 0,
        Image = 1,
    }
}
