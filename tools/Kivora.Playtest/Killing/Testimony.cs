namespace Kivora.Playtest;

/// <summary>One line in which a process tells its killer what has just happened to it.</summary>
/// <param name="Kind">What has happened.</param>
/// <param name="Gold">The gold that the child has, or by which a call changes it; for the quiz, its points.</param>
/// <param name="Items">The items that the child owns, or that a call buys.</param>
/// <param name="Text">The child's id, the call's name or the problem.</param>
internal sealed record Testimony(Testimony.Event Kind, int Gold = 0, int[]? Items = null, string Text = "")
{
    public enum Event
    {
        Launches,
        Asks,
        Holds,
        SendsChange,
        Acknowledged,
        Problem,

        /// <summary>The account's points over all quizzes, as the service tells them.</summary>
        HoldsQuizTotal,

        /// <summary>An answer to a quiz's question has been sent.</summary>
        Answers,

        /// <summary>The service has counted an answer, for so many points.</summary>
        Scored,
    }
}
