/*
 * Tests documents, support letters, followed pages and the rating dialog, with a FaultyLine
 * between app and service that records calls and can give set answers. Run starts a driver in the
 * given language, configures the addresses once the menu is there, and hands the test the driver
 * and the list of opened links. After the test body it throws if the driver noted any problem. The
 * last test builds its own driver, because it needs another path index and a scripted answer.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class SupportTests : IDisposable
{
    private readonly FaultyLine line = new();

    public void Dispose() => line.Dispose();

    [Theory]
    [InlineData("en", "en")]
    [InlineData("tr", "tr")]
    [InlineData("de", "en")]
    [InlineData("us_es", "en")]
    [InlineData("pt_br", "en")]
    public void EachLanguageHasItsOwnDocumentsAndFollowsTheTurkishOrTheEnglishPages(string language, string pages) =>
        Run(
            language,
            (driver, opened) =>
            {
                driver.OpenSettings();
                driver.Shot("settings");
                foreach (var type in new[] { "UserAgreement", "PrivacyPolicy" })
                {
                    var document = driver.OpenRow<Agreements>(type);
                    driver.Shot(type);
                    // The title is read from the document's own file, so a document shown in the
                    // wrong language is noticed.
                    var title = LenientJson.Parse(Art.Text($"account/agreements/{type}_{language}")!)["title"].Text!;
                    Assert.True(driver.Sees(title));
                    driver.Leave(document);
                }
                driver.Shot("foot");
                var letter = driver.OpenRow<SettingsContactUs>("ContactUs");
                driver.Shot("letter");
                driver.Leave(letter);

                driver.OpenRow<SettingsFollow>("Follow");
                driver.Shot("follow");
                driver.Tap("Instagram");
                driver.Tap("YouTube");
                // Only the Instagram path depends on the language: German gives "/i/en" and
                // Turkish "/i/tr", while YouTube stays "/y".
                Assert.Equal([$"/i/{pages}", "/y"], opened.Select(link => link.AbsolutePath));
                Assert.False(driver.Sees("Twitter"));
            }
        );

    [Fact]
    public void ThePanelAndTheDialogOpenTheSameEscapedLetter() =>
        Run(
            "en",
            (driver, opened) =>
            {
                var dialog = Templates.Instantiate<ContactUs>(nameof(ContactUs), MenuSceneController.Root);
                driver.Tap("SendEmail");
                driver.Wait(0.5f);
                driver.Shot("dialog");
                driver.Leave(dialog);
                driver.OpenSettings();
                driver.OpenRow<SettingsContactUs>("ContactUs");
                driver.Tap("SendEmail");

                Assert.Equal(2, opened.Count);
                // Distinct leaves one link only if the dialog and the panel built the same letter,
                // character for character.
                var parts = Assert.Single(opened.Select(link => link.AbsoluteUri).Distinct()).Split("&body=");
                Assert.Equal("mailto:help%2Bkids@kivora.example?subject=A%20message%20about%20Kivora", parts[0]);
                // A raw "&" would end the body early, and blanks or a bare "+" may be read
                // differently by mail programs, so all must be escaped.
                Assert.DoesNotMatch(@"[\s+&]", parts[1]);
                var (body, guest, rule) = (Uri.UnescapeDataString(parts[1]), driver.Host.Guest!, new string('_', 35));
                Assert.StartsWith($"\n\n{rule}\n\nPlease write", body);
                // The level in the letter is the seeded path index, 2.
                Assert.EndsWith(
                    $"Language:\t\t\ten\nAccount Id:\t\t\t{guest.AccountId}\nUser Id:\t\t\t\t{guest.UserId}\nCurrent Level:\t\t2\n\n{rule}\n",
                    body
                );
                // Fact lines are told from the prose by their tabs, and there must be nine.
                Assert.Equal(9, body.Split('\n').Count(line => line.Contains('\t')));
            }
        );

    [Theory]
    [InlineData("Next Close", "", 0)]
    [InlineData("Star5 Star3 Next", "3", 0)]
    [InlineData("Star2 Star5 Next Close", "5", 0)]
    [InlineData("Star2 Star5 Next Next", "5", 1)]
    public void OnlyFiveStarsAndASecondPressLeadToTheStorePage(string taps, string rateSent, int pagesOpened) =>
        Run(
            "de",
            (driver, opened) =>
            {
                RateUs.Ask(MenuSceneController.Root);
                var dialog = driver.WaitFor<RateUs>();
                // Gives the dialog time to finish opening before the first tap.
                driver.Wait(2.6f);
                foreach (var target in taps.Split(' '))
                {
                    driver.Shot("rating");
                    driver.Tap(dialog.Node.FindAll<Button>().Single(button => button.Node.Name == target));
                    driver.Wait(1.2f);
                }

                driver.WaitUntil(() => !dialog.IsAlive, limit: 2);
                var ratings = line.Calls.Where(call => call.Name == "updateRate");
                // Joining the ratings also catches repeats: a 5 sent twice would read "55".
                Assert.Equal(rateSent, string.Concat(ratings.Select(call => call.Body["rate"].Int)));
                Assert.Equal(pagesOpened, opened.Count(link => link.AbsolutePath == "/store"));
            }
        );

    [Fact]
    public void TheRatingFollowsTheDaysSummaryWhenTheServiceAsksForIt()
    {
        // Must be set before the level is played, since the summary that follows carries the wish
        // for a rating.
        line.Answers["getWorkoutSummary"] = """{ "status": "SUCCESS", "rate": true }""";
        using var driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { PathIndex = 10 } }));
        driver.WaitForMenu();
        driver.ConfigureAddresses();
        driver.PlayLevel();
        driver.CollectRewards();

        // There is no assert here; being able to tap the star shows that the dialog came up after
        // the rewards.
        driver.Tap("Star4");
        driver.Problems.ThrowIfAny();
    }

    private void Run(string language, Action<Driver, IReadOnlyList<Uri>> play)
    {
        using var driver = new Driver(
            line.Into(
                new HostOptions
                {
                    Child = new SeededChild { PathIndex = 2 },
                    Language = language,
                }
            )
        );
        driver.WaitForMenu();
        driver.ConfigureAddresses();
        // The list is fetched before the test body runs, so the body sees links opened later
        // because the opener adds to this same list.
        play(driver, ((MemoryLinkOpener)driver.World.Links).Opened);
        driver.Problems.ThrowIfAny();
    }
}
