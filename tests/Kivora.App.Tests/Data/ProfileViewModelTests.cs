/*
 * Follows a sign-in to the chosen child and its loaded profile. SignInWith posts LoggedIn with an
 * account and its children; the view model then picks a child by itself, opens a form to ask, or
 * reports that there is none. Answer prepares the server's reply and Run lets time pass, so Answer
 * has to come before the Run in which the request is made. Requests and Heard record what was sent
 * and posted.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Data;

public sealed class ProfileViewModelTests : ScriptedClientWorld
{
    private const string Siblings = """[{"userId": "u1", "avatarId": 2}, {"userId": "u2", "avatarId": 3}]""";
    private const string WithoutGrade = """[{"userId": "u1", "showGradePopup": true}]""";
    private const string FullProfile = """
        {"data": {"avatar": {"storeItemList": [{"id": 5}]}, "profilePreferencesData": {"userLanguageChoice": "en"},
          "profileUserData": {}, "profileGameData": {"gold": 10, "currentPath": {"id": 2}}}}
        """;

    public ProfileViewModelTests()
    {
        // The forms are made from the templates in this assembly, and the node tagged as canvas
        // has to exist before a sign-in opens one.
        World.Provide(new TemplateLibrary(typeof(FormTemplates).Assembly));
        World.Root.Add(new Node { Tag = Tags.Canvas });
    }

    private Form? OpenForm => World.Root.Find<Form>();

    [Fact]
    public void ThePickerOpensAfterThreeSecondsWhateverBecomesOfTheTweens()
    {
        Answer(FullProfile);
        SignInWith(Siblings);
        // The wait must not hang on a tween, or cancelling them all would keep the picker from
        // opening.
        World.Tweens.CancelAll();
        // 2.9 seconds fall just short of the three, and the 0.2 below go just past them.
        Run(2.9f);
        Assert.Null(OpenForm);

        Run(0.2f);
        OpenForm!.DidSelectUser!("u2");
        Run();

        Assert.Equal("u2", Assert.Single(Requests).Body["userId"].Text);
        // The child is the object from the account's own list, not a copy, so changes to one are
        // seen in the other.
        Assert.Same(Profiles.Account.accountProfiles[1], Profiles.Child);
        Assert.Equal(
            [NotificationType.LoggedIn, NotificationType.AccountsReceived, NotificationType.ProfileReceived],
            Heard
        );
    }

    /// <summary>
    /// In the first row the remembered index 1 picks u2 and is used up, which leaves -1. Membership
    /// 31 or a waiting page takes the first child instead and leaves the index alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, "u2", -1)]
    [InlineData(31, false, "u1", 1)]
    [InlineData(0, true, "u1", 1)]
    public void NobodyIsAskedWhenTheChildIsRememberedCorporateOrOnItsWayToAPage(
        int membership,
        bool isDirected,
        string chosen,
        int indexAfterwards
    )
    {
        Profiles.autoSelectProfileForIndex = 1;
        if (isDirected)
            KRDirectionManager.instance.SetDeepLinkPage("Store");
        Answer(FullProfile);

        SignInWith(Siblings, membership);
        // Four seconds are longer than the picker's delay, so a missing form means that it was not
        // going to open.
        Run(4);

        Assert.Equal((chosen, indexAfterwards), (Profiles.Child.userId, Profiles.autoSelectProfileForIndex));
        Assert.Null(OpenForm);
    }

    [Fact]
    public void TheGradeIsAskedForExceptRightAfterSigningUp()
    {
        Answer(FullProfile, times: 2);
        // This child is marked for the grade form, but right after signing up its profile is
        // requested without asking.
        SignIn.isJustRegistered = true;
        SignInWith(WithoutGrade);
        Run();
        Assert.Null(OpenForm);

        Profiles.autoSelectProfileForIndex = 0;
        SignInWith(WithoutGrade);
        Run();
        // The only request is still that of the first sign-in. The second waits until the form is
        // answered.
        Assert.Single(Requests);
        OpenForm!.DidClick!();
        Run();

        Assert.Equal(2, Requests.Count);
        Assert.Null(World.Root.Find<SceneIndicator>());
    }

    [Theory]
    [InlineData("[]")]
    [InlineData(Siblings)]
    public void AnAccountWithoutAChildOrAChildWithoutAProfileIsReported(string children)
    {
        // Both rows log errors on purpose, which would otherwise count against the test.
        ExpectsErrors = true;
        var reports = 0;
        Profiles.ProfileUnavailable += () => reports++;
        Profiles.autoSelectProfileForIndex = 0;
        Answer("""{"status": "FAIL"}""");

        SignInWith(children);
        Run();

        Assert.Equal(1, reports);
        Assert.Null(Profiles.myProfile);
    }

    [Fact]
    public void AProfileThatArrivesAfterSigningOutIsDropped()
    {
        Profiles.autoSelectProfileForIndex = 0;
        Answer(FullProfile);

        SignInWith(Siblings);
        // The account is cleared while the request is still on its way, so the reply finds nobody
        // to belong to.
        Profiles.Clear();
        Run();

        Assert.Null(Profiles.myProfile);
    }

    /// <summary>
    /// The loaded profile is on path 2. An update that does not name a path must leave it there and
    /// not reset it to a default.
    /// </summary>
    [Theory]
    [InlineData("""{"gold": 25}""", 2)]
    [InlineData("""{"gold": 25, "currentPath": {"id": 3}}""", 3)]
    public void AGamesEarningsMoveThePathOnlyWhenTheyNameIt(string update, int pathId)
    {
        LoadFirstChild();

        Profiles.UpdateGameData(new ProfileGameData(LenientJson.Parse(update)));

        var game = Profiles.Profile.profileGameData;
        Assert.Equal(
            (25, pathId, NotificationType.ProfileChanged),
            (game.gold, game.profileCurrentPathData.id, Heard[^1])
        );
    }

    [Fact]
    public void WhatTheAvatarWearsIsSentAMomentLater()
    {
        LoadFirstChild();
        Answer(Accepted);

        // The list is copied because the avatar's own list is changed below, and the earlier
        // outfit would change with it.
        var before = Profiles.Profile.avatar.itemList.ToList();
        Profiles.NoteOutfitChange(before);
        Profiles.UpdateInventory();
        // The item is added after UpdateInventory and is still sent, so the list is read when the
        // request goes out and not when it is asked for.
        Profiles.Profile.avatar.itemList.Add(new AvatarItem { id = 9 });
        Run();

        Assert.Equal([5, 9], Requests[^1].Body["storeItemIdList"].Ints());
    }

    /// <summary>
    /// The highest index is itself left out: with 6 the choices are 1 to 5, and without the
    /// siblings' 2 and 3 there remain 1, 4 and 5. With 3 both 1 and 2 are taken, so either may be
    /// drawn again.
    /// </summary>
    [Theory]
    [InlineData(6, """[{"avatarId": 2}, {"avatarId": 3}]""", new[] { 1, 4, 5 })]
    [InlineData(3, """[{"avatarId": 1}, {"avatarId": 2}]""", new[] { 1, 2 })]
    public void ANewChildsPictureDiffersFromItsSiblingsWhileOneIsFree(int maxIndex, string children, int[] possible)
    {
        Configure(settings: $$"""{"userAvatarsMaxIndex": {{maxIndex}} }""");
        SignInWith(children);

        // The draw is random, and a hundred tries make it all but certain that each possible
        // picture turns up.
        var drawn = Enumerable.Range(0, 100).Select(_ => Profiles.GetDistinctAvatarId());

        Assert.Equal(possible, drawn.Distinct().Order());
    }

    /// <summary>
    /// Builds the server's reply, with its outer and inner status both set to SUCCESS, and posts it
    /// directly. No sign-in request is sent, so Requests holds only what the view model asks for
    /// afterwards.
    /// </summary>
    private static void SignInWith(string children, int membership = 0)
    {
        var reply = LenientJson.Parse(
            $$"""
            {"status": "SUCCESS", "data": {"status": "SUCCESS", "accountData":
              {"accountDetail": {"membershipTypeId": {{membership}} }, "userList": {{children}} } } }
            """
        );
        KRNotificationCenter.instance.PostNotification(
            null,
            NotificationType.LoggedIn,
            new LoginData(new ServerReply(reply))
        );
    }

    /// <summary>
    /// Index 0 picks the first child without a picker. This leaves one request in Requests, which
    /// is why later checks look at the last one.
    /// </summary>
    private void LoadFirstChild()
    {
        Profiles.autoSelectProfileForIndex = 0;
        Answer(FullProfile);
        SignInWith(Siblings);
        Run();
    }

    private static class FormTemplates
    {
        [Template("UserSelection")]
        public static Node Picker() => new Node().With<Form>();

        [Template("PremiumPopUp")]
        public static Node GradeForm() => new Node().With<Form>();
    }

    /// <summary>
    /// One component fills both roles, so OpenForm finds either form. Tests call the callbacks that
    /// the view model has set, and a missing one fails the test.
    /// </summary>
    private sealed class Form : Component, IProfilePicker, IGradeForm
    {
        public Action<string>? DidSelectUser { get; set; }
        public Action? DidClick { get; set; }
    }
}
