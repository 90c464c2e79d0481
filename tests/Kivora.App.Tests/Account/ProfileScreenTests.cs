/*
 * Tests the form for a new child, the renaming of an existing one, and the grade, skill and birth
 * year controls. The seeded family has one child, Ada, so the second place opens the form. Tests
 * act through Driver and then compare up to three copies of a value: the service's, the client's
 * Family and what the screen shows. OpenForm is the common way in for the tests that need the
 * form.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class ProfileScreenTests : AccountScreens
{
    private const string NameField = "NameRow/Name";
    private const string RenameField = "Place1/ChildName";

    /// <summary>
    /// A null message means the name is accepted as typed. The two rows of W mark the limit: 200
    /// characters pass and 201 are refused.
    /// </summary>
    public static TheoryData<string, string?> NewNames =>
        new()
        {
            { "Zoë 🦄👩‍👧", null },
            { "<b>Bo</b><size=900>{0}", null },
            { "O'Neil \"x\"; --", null },
            { "ليلى נועה", null },
            { new string('W', 200), null },
            { new string('W', 201), "kFormNameTooLong" },
            { "   ", "kFormNameEmpty" },
            { $"Bo {Undrawable}", "kFormCannotShow" },
        };

    /// <summary>
    /// Renaming is stricter than the form above: "&lt;b&gt;Bo&lt;/b&gt;" is refused here because of
    /// its signs, while the form stores markup as plain text.
    /// </summary>
    public static TheoryData<string, string?> ChangedNames =>
        new()
        {
            { "Çağrı ليلى", null },
            { "   ", "kFormNameEmpty" },
            { $"Bo {Undrawable}", "kFormCannotShow" },
            { "<b>Bo</b>", "kUserSelectNameSigns" },
            { new string('W', 201), "kFormNameTooLong" },
        };

    [Theory, MemberData(nameof(NewNames))]
    public void ANewChildsNameIsStoredAndShownLiterallyOrExplained(string name, string? message)
    {
        // A row that expects success can still gain a message here, so the outcome follows what
        // the fonts can draw.
        message ??= UnlessDrawable(name);
        OpenForm();
        Driver.ChooseBirthYear(2020);
        Driver.ChooseGrade(Grade.Grade2);
        Paste(NameField, name);
        Driver.Key(Key.Enter);
        Driver.Wait(1);

        // A refused name must leave Ada as the single child on the service, so the list is
        // compared whole.
        Assert.Equal(message is null ? ["Ada", name] : ["Ada"], ChildrenOnService().Select(child => child.name));
        if (message is null)
            Assert.Equal(name, Driver.Find("Place2/ChildName").Get<TextField>().Label.PlainText);
        else
            ExpectMessage(message);
    }

    [Theory, MemberData(nameof(ChangedNames))]
    public void ARenameIsStoredOrUndoneWithAReason(string name, string? message)
    {
        message ??= UnlessDrawable(name);
        Driver.WaitFor<UserSelection>();
        Driver.Wait(0.3f);
        Driver.Fill(RenameField, name);
        Driver.Key(Key.Enter);
        Driver.Wait(0.5f);

        var expected = message is null ? name : "Ada";
        Assert.Equal(expected, ChildrenOnService()[0].name);
        Assert.Equal(expected, Family.GetFirstProfile().name);
        Assert.Equal(expected, Driver.Find(RenameField).Get<TextField>().Value);
        // When the rename succeeds there is no message to look for, so the general failure text is
        // used to show that no alert appeared.
        Assert.Equal(message is not null, Driver.Sees(Texts.Get(message ?? "kGeneralFailAlertDesc")));
    }

    [Theory, InlineData("FAIL"), InlineData(null)]
    public void ARenameThatTheServiceDoesNotAcceptIsUndone(string? verdict)
    {
        Driver.WaitFor<UserSelection>();
        Driver.Wait(0.3f);
        // The reply is set before the rename is sent. Both verdicts must put the old name back in
        // the field and in the client's profile.
        Answer("updateName", verdict);
        Driver.Fill(RenameField, "Eve");
        Driver.Key(Key.Enter);

        Driver.WaitFor(Texts.Get("kGeneralFailAlertDesc"));
        Assert.Equal("Ada", Driver.Find(RenameField).Get<TextField>().Value);
        Assert.Equal("Ada", Family.GetFirstProfile().name);
    }

    [Fact]
    public void SavingNeedsAllThreeAnswersAndACancelledYearListKeepsTheYear()
    {
        OpenForm();
        Driver.Fill(NameField, "Mia");
        Driver.ChooseGrade(Grade.PreSchool);
        // Name and grade are given but the year is missing, so saving is still blocked.
        Assert.False(Driver.CanTap("Card/Save"));

        Driver.ChooseBirthYear(2022);
        // Opens the year list again and leaves it with the back key; the 2022 chosen before must
        // survive.
        Driver.Tap("BirthYear");
        Driver.Wait(1);
        Driver.Back();
        Driver.Wait(1);
        Driver.Tap("TGLCanReadAlphabet");
        Driver.Tap("Card/Save");
        Driver.Wait(1);
        Driver.PickChild(2);
        Driver.WaitForSignIn();

        Assert.Equal(("2022", Grade.PreSchool), (Family.Child.birthYear, Family.Child.gradeId));
        // The values stand in the order of the switches: math, four operations, alphabet, reading
        // and writing. Math is on from the start for this grade, and the tap added the alphabet.
        Assert.Equal(new ChildSkills(true, false, true, false), ChildSkills.Of(Family.Profile.preferencesData));
    }

    [Fact]
    public void TheSwitchesFollowTheGradeAndEachOther()
    {
        string[] switches = ["TGLCanMath", "TGL4Operations", "TGLCanReadAlphabet", "TGLCanReadAndWrite"];
        var block = OpenForm().Node.Find<GradeAndSkills>()!;
        Assert.DoesNotContain(switches, Driver.CanTap);

        Driver.ChooseGrade(Grade.Kindergarten);
        Assert.Equal([true, false, true, false], switches.Select(Driver.Sees));
        // Seeing a switch does not mean it is on: the alphabet switch is shown for this grade but
        // starts off.
        Assert.Equal(new ChildSkills(true, false, false, false), block.Skills);

        Driver.ChooseGrade(Grade.Adult);
        Assert.Equal([false, true, false, true], switches.Select(Driver.Sees));
        Assert.Equal(new ChildSkills(true, true, true, true), block.Skills);

        Driver.ChooseGrade(Grade.Grade1);
        Driver.Tap("TGLCanMath");
        Driver.Tap("TGLCanReadAndWrite");
        // All four were on. Switching off math takes the four operations with it, while switching
        // off reading and writing leaves the alphabet on.
        Assert.Equal(new ChildSkills(false, false, true, false), block.Skills);
        Driver.Tap("TGL4Operations");
        Driver.Tap("TGLCanReadAlphabet");
        // The link also works upwards: switching on the four operations brings math back.
        Assert.Equal(new ChildSkills(true, true, false, false), block.Skills);
    }

    [Fact]
    public void TheYearWheelComesToRestOnTheNearestRow()
    {
        var wheel = Driver.WaitFor<UserSelection>().Node.Add(PNLBirthYear.Create());
        Driver.Wait(0.5f);
        Assert.Equal(0, wheel.GetSelectedYear());

        var from = wheel.Node.Position;
        Driver.Press(from);
        Driver.MoveTo(from + new Vector2(0, 250), seconds: 0.5f);
        // The finger rests for half a second before it lifts, so the wheel is let go while still.
        Driver.Wait(0.5f);
        Driver.Release();
        Driver.Wait(1);

        // The pull of 250 lies between two rows; the list settles back to 216, which is the row of
        // 2022.
        Assert.Equal(2022, wheel.GetSelectedYear());
        Assert.Equal(216, wheel.Node.Find<RecyclingList>()!.Offset.Y, tolerance: 0.5f);
    }

    private NewUser OpenForm()
    {
        Driver.PickChild(2);
        Driver.Wait(0.5f);
        return Driver.WaitFor<NewUser>();
    }
}
