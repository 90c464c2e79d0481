using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class OnboardingFlowTests() : AccountScreens(new HostOptions())
{
    [Theory]
    [InlineData(Grade.PreSchool, null, true, false, false, false)]
    [InlineData(Grade.Grade1, null, true, false, true, false)]
    [InlineData(Grade.Adult, "TGLCanReadAlphabet", true, true, false, false)]
    public void TheServiceGetsTheGradeAndTheSkills(
        Grade grade,
        string? pressed,
        bool count,
        bool sums,
        bool letters,
        bool reads
    )
    {
        Driver.OnboardUpToSkills(grade);
        if (pressed is not null)
            Driver.Tap(pressed);
        Driver.Tap("Continue");
        Driver.WaitForPage(7);

        Assert.Equal(grade, Family.Profile.profileUserData.gradeId);
        Assert.Equal(new ChildSkills(count, sums, letters, reads), ChildSkills.Of(Family.Profile.preferencesData));
    }

    [Fact]
    public void DrummingOnTheButtonLeadsToOneGradePageWhichWaitsForAGrade()
    {
        Driver.StartOnboarding();
        var button = Driver.Reach(Driver.Find("Continue"));
        for (var tap = 0; tap < 60; tap++)
        {
            Driver.Tap(button);
            Driver.Wait(0.05f);
        }

        Assert.Equal(5, Assert.Single(Driver.World.Root.FindAll<OnboardingPage>()).Number);
        Assert.False(Driver.CanTap("Continue"));
    }

    [Fact]
    public void AfterARefusedSignUpThePageTriesAgain()
    {
        Driver.OnboardUpToSkills(Grade.Grade2);
        Line.Spoils = ("generateAccount", FaultyLine.Fault.Refusal);
        Driver.Tap("Continue");
        WatchThePenFail();
        Assert.Null(Stored);

        Line.Spoils = null;
        Driver.Tap("Continue");
        Driver.WaitForPage(7);
    }

    [Fact]
    public void ARefusedSignInEndsTheWritingAndSaysSo()
    {
        Driver.OnboardUpToSkills(Grade.Grade2);
        Line.Spoils = ("login", FaultyLine.Fault.DatabaseError);
        Driver.Tap("Continue");
        WatchThePenFail();
        Assert.False(Stored!.IsActive);
        Driver.WaitFor(Texts.Get("kPage7UserAlertDesc"));
        Driver.Tap(Texts.Get("kOk"));

        Line.Spoils = null;
        Driver.Tap("Continue");
        Driver.WaitForPage(7);
    }

    [Fact]
    public void ASignInErrorEndsTheWritingBehindItsDialog()
    {
        Driver.OnboardUpToSkills(Grade.Grade2);
        Line.Spoils = ("login", FaultyLine.Fault.Refusal);
        Driver.Tap("Continue");
        WatchThePenFail();
        Assert.NotNull(Driver.World.Root.Find<ErrorUserReportAlert>());
    }

    [Fact]
    public void TheLastPageWaitsForThePathAndThenOpensTheMenu()
    {
        Driver.OnboardUpToSkills(Grade.Grade2);
        KRPathManager.instance.UnSubscribe(NotificationType.ProfileReceived);
        Driver.Tap("Continue");
        Driver.WaitForPage(7);
        Driver.Tap("Continue");
        Driver.Tap("Continue");
        Driver.Wait(1);
        Assert.Null(Driver.World.Root.Find<MenuSceneController>());

        KRPathManager.instance.LoadNewPath();
        Driver.WaitForMenu();
        Assert.Null(Driver.World.Root.Find<OnboardingPage>());
    }

    private void WatchThePenFail()
    {
        var card = Driver.WaitFor<OnboardingRegisterAnim>();
        Driver.WaitFor(Texts.Get("kPage6PopUpError"));
        Driver.WaitUntil(() => !card.IsAlive, limit: 9, what: "the card to leave");
    }
}
