/*
 * Turns one frame's text into the notification type and payload that WSAPI posts. Parse picks four
 * keys out of the JSON, and ToNotification sorts the result: a maintenance error yields nothing,
 * then events, refused commands and plain replies each go to their own table. WSAPI calls Parse
 * twice for a frame, first on arrival just to count replies through IsEvent, then on the main
 * thread to announce it.
 */
using System.Text.Json;
using static Kivora.App.Core.KRConstants.NotificationType;

namespace Kivora.App.Net;

/// <summary>A frame from the competition server: the reply to a command, or an event that names itself.</summary>
internal sealed record WSMessage(string? Reply, string? Name, string? Error, StrictJson Data)
{
    public bool HasError => !string.IsNullOrEmpty(Error);
    /// <summary>
    /// A missing or empty "reply" is enough, so a frame with neither key counts as an event, gets
    /// null from ReadEvent and leaves WSAPI's count of awaited replies alone.
    /// </summary>
    public bool IsEvent => string.IsNullOrEmpty(Reply);

    /// <exception cref="JsonException">The text is no message.</exception>
    public static WSMessage Parse(string text)
    {
        var json = new StrictJson(LenientJson.Parse(text));
        return new WSMessage(json["reply"].Text, json["name"].Text, json["error"].Text, json["data"]);
    }

    /// <summary>What the app is to hear of it; null for nothing.</summary>
    /// <exception cref="JsonException">The data does not fit the record.</exception>
    public (NotificationType Type, object? Data)? ToNotification() =>
        Error == "maintenance" ? null
        : IsEvent ? ReadEvent()
        : HasError ? ReadRefusal()
        : ReadReply();

    /// <summary>
    /// An error on an event is not looked at here; an unknown name gives null, and WSAPI then posts
    /// nothing.
    /// </summary>
    private (NotificationType, object?)? ReadEvent() =>
        Name switch
        {
            "start_video" => (CompetitionStartVideo, new CompetitionStartVideoData(Data)),
            "next_question" => (NextQuestionReceived, new CompetitionQuestion(Data)),
            "time_over" => (QuestionTimeOver, Data.Int),
            "answer" => (AnswerReceived, new CompetitionAnswer(Data)),
            "game_over" => (GameOverReceived, new GameOverData(Data)),
            _ => null,
        };

    private (NotificationType, object?)? ReadReply() =>
        Reply switch
        {
            WSAPI.LoginCommand => (WSLoggedIn, new WSLoginInfo(Data)),
            WSAPI.JoinCommand => (JoinCompetitionReceived, new CompetitionData(Data)),
            WSAPI.AnswerCommand => (ReplyQuestionReceived, new ReplayQuestionResponse(Data)),
            WSAPI.LeaderboardCommand => (LeaderboardReceived, new AllLeaderboardData(Data)),
            _ => null,
        };

    /// <summary>
    /// The payload is the error text, not Data. A refused login is announced only for the exact
    /// text "error"; with another text, such as "busy", it falls through to null.
    /// </summary>
    private (NotificationType, object?)? ReadRefusal() =>
        Reply switch
        {
            WSAPI.LoginCommand when Error == "error" => (WSLoginError, Error),
            WSAPI.JoinCommand => (JoinCompetitionError, Error),
            WSAPI.AnswerCommand => (ReplyQuestionError, Error),
            WSAPI.LeaderboardCommand => (LeaderboardError, Error),
            _ => null,
        };
}
