using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class GradeFormTests()
    : AccountScreens(new HostOptions { Child = new SeededChild { Grade = Grade.NonSelected } })
{
    [Fact]
    public void AChildWithoutAGradeStatesItBeforeItsProfileIsFetched()
    {
        Driver.WaitFor<PremiumPopUp>();
        Driver.Wait(1);
        Assert.False(Driver.CanTap("Save"));

        Driver.ChooseGrade(Grade.Grade4);
        Driver.Tap("TGLCanReadAndWrite");
        Driver.Tap("Save");
        Driver.WaitForSignIn();

        Assert.Equal(Grade.Grade4, Family.Profile.profileUserData.gradeId);
        Assert.Equal(new ChildSkills(true, true, true, false), ChildSkills.Of(Family.Profile.preferencesData));
    }

    [Theory, InlineData("FAIL"), InlineData(null)]
    public void AGradeThatTheServiceDoesNotAcceptIsNotKept(string? verdict)
    {
        var form = Driver.WaitFor<PremiumPopUp>();
        var hasClosed = false;
        form.DidClick = () => hasClosed = true;
        Driver.Wait(1);
        Driver.ChooseGrade(Grade.Grade4);
        Answer("updateGradeAndSkill", verdict);
        Driver.Tap("Save");

        Driver.WaitUntil(() => hasClosed);
        Assert.Equal(Grade.NonSelected, Family.Child.gradeId);
    }
}
