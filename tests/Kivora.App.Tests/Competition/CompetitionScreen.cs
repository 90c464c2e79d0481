/*
 * Starts the whole app on the quiz's screen, with a canned reply to getCompetitionInfo, and gives
 * the derived tests helpers for posting server messages. Each test must call Open before anything
 * else, since the driver that Screen and Dispose use is made there.
 */
using Kivora.App.Competition;
using Kivora.Playtest;

namespace Kivora.App.Tests.Competition;

/// <summary>The app opened by a link to the quiz, with the service's word on the coming quiz given in its place.</summary>
public abstract class CompetitionScreen : IDisposable
{
    protected readonly FaultyLine line = new();
    protected Driver driver = null!;

    protected CompetitionController Screen => driver.WaitFor<CompetitionController>();

    /// <summary>
    /// The app is stopped before its problems are thrown, so a failing test leaves none running. A
    /// problem the test did not expect fails it here.
    /// </summary>
    public virtual void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    protected CompetitionController Open(long remaining, int state = 1, string language = "en", string? shots = null)
    {
        line.Answers["getCompetitionInfo"] =
            $$"""{"competition": {"id": 7, "state": {{state}}, "remainingTime": {{remaining}}, "version": 1}, "assetBundleURL": "http://127.0.0.1:1/content/competitions", "totalScore": 4400, "totalRank": 0}""";
        var options = line.Into(
            new HostOptions
            {
                Child = new SeededChild(),
                Language = language,
                ShotsDirectory = shots,
            }
        );
        driver = new Driver(
            options with
            {
                Launch = host =>
                {
                    // The link has to be in the world before the wrapped launch starts the app.
                    host.World.Provide(new OpeningLink("kivora://open?page=Competition"));
                    options.Launch!(host);
                },
            }
        );
        return Screen;
    }

    protected static void Post(NotificationType type, object? data = null) =>
        KRNotificationCenter.instance.PostNotification(null, type, data);

    protected static T Record<T>(string json) =>
        (T)Activator.CreateInstance(typeof(T), new StrictJson(LenientJson.Parse(json)))!;

    /// <summary>
    /// Type goes to the options, not to the question itself. Extra is spliced in before the closing
    /// brace, so it must begin with a comma.
    /// </summary>
    protected static CompetitionQuestion Question(int id, int type = 0, string extra = "") =>
        Record<CompetitionQuestion>(
            $$"""{"id": {{id}}, "duration": 10000, "type": 0, "question": "Which animal can fly?", "options": [{"data": "Owl", "type": {{type}}}, {"data": "Cow", "type": {{type}}}, {"data": "Fish", "type": {{type}}}]{{extra}}}"""
        );
}
