/*
 * Builds the node trees of the sign-in screen, the recovery page and the connecting pop-up, under
 * the names given in their Template attributes. Each builder makes its controller first, then adds
 * the nodes, stores the ones the controller works with in its internal members and passes its
 * methods as handlers. Those members start as null!, so a builder that skips one leaves its
 * controller to fail on first use. The two whole-screen forms share Garden and CardTop.
 */
namespace Kivora.App.Account;

/// <summary>The screens on which a family signs in, recovers its password or connects its account.</summary>
internal static class LoginTemplates
{
    private const float CardTop = 640;

    [Template(KRSceneManager.LoginScene)]
    private static Node Login()
    {
        var scene = Ui.Layer(KRSceneManager.LoginScene).Tagged(Tags.Scene).Attach<LoginSceneController>();
        // Everything visible hangs under content, which has to stay the last child of the scene's
        // node: AmIOnTop compares the two.
        scene.content = scene.Node.Add(Garden("home", "kLoginTitle", scene.GoBackToLaunchScene));

        var card = scene.content.Add(Ui.Card(Metrics.CardWidth, 920).FromTop(CardTop)).Node;
        // Created before the e-mail field, whose Enter handler moves the focus here, although it
        // is added to the card after it.
        var password = FormField.Password().OnEnter(scene.LoginWithEmailOrUsername);
        scene.loginEmailInputField = card.Add(FormField.Email("kLoginName").OnEnter(password.Input.Focus).FromTop(44));
        scene.loginPasswordField = card.Add(password.FromTop(260));
        // A failed sign-in marks both fields at once, so an edit in either one clears both marks
        // and the message.
        scene.loginEmailInputField.Input.Changed += _ => scene.ChangeColorsToDefault();
        password.Input.Changed += _ => scene.ChangeColorsToDefault();

        scene.txtError = card.Add(FormUi.Message(height: 104).FromTop(464));
        card.Add(FormUi.GoButton("kLogin", scene.LoginWithEmailOrUsername, "Login").FromTop(584));
        card.Add(Ui.Link(Texts.Get("kLoginForgot"), scene.ForgotPassword).Named("ForgotPassword").FromTop(760));
        // The card is 920 high, so 940 below its top leaves a gap of 20 between card and buttons.
        scene.socialButtons = scene.content.Add(SocialButtons(scene).FromTop(CardTop + 940));
        return scene.Node;
    }

    [Template(nameof(PasswordRecovery))]
    private static Node Recovery()
    {
        var page = Ui.Layer(nameof(PasswordRecovery)).Attach<PasswordRecovery>();
        // The dimming goes in before content, so that content is the last child, as
        // PasswordRecovery.AmIOnTop requires.
        page.Node.Add(Ui.Dim());
        page.content = page.Node.Add(Garden("post", "kNewPassword", page.GoBack));

        var card = page.content.Add(Ui.Card(Metrics.CardWidth, 800).FromTop(CardTop)).Node;
        card.Add(Ui.Body(Texts.Get("kRecoveryWhy"), FormUi.Width, 210).FromTop(44));
        page.emailInputField = card.Add(FormField.Email().OnEnter(page.RecoverPassword).FromTop(270));
        // A tap on the message clears the mark; the handler does nothing while the field is not
        // marked wrong.
        page.emailInputField.Message.OnClick(page.Page8AlertCallBack);
        card.Add(FormUi.GoButton("kRecoveryButton", page.RecoverPassword, "Recover").Pin(Anchor.Bottom, 0, 64));
        return page.Node;
    }

    [Template(ConnectAccountPopUp.TemplateName)]
    private static Node Connect()
    {
        var popup = Popup.Create<ConnectAccountPopUp>(height: 1500);
        var card = popup.Panel;
        popup.AddEmblem("account/login/safe", Palette.RewardWell);
        // Kept so that OnStart can switch the button off when the pop-up must not be closed
        // without connecting.
        popup.btnBack = popup.AddCloseButton(popup.GoBack).Node;
        card.Add(Ui.Heading(Texts.Get("kConnectAccountHeading")).FromTop(150));
        card.Add(Ui.Body(Texts.Get("kConnectAccountWhy"), FormUi.Width, 190).Tinted(Palette.SoftText).FromTop(250));

        var password = FormField.Password().OnEnter(popup.ConnectAccount);
        popup.loginEmailInputField = card.Add(FormField.Email().OnEnter(password.Input.Focus).FromTop(460));
        // Placed one field height below the e-mail field, so the two touch without a gap and
        // follow a change of FormField.Height.
        popup.loginPasswordField = card.Add(password.FromTop(460 + FormField.Height));
        card.Add(FormUi.GoButton("kConnectAccountButton", popup.ConnectAccount, "Connect").FromTop(1050));

        card.Add(Agreements.Footnote(popup.ShowAgreement).FromTop(1240));
        return popup.Node;
    }

    /// <summary>The garden behind both whole-screen forms, with what stands on its hill.</summary>
    private static Node Garden(string landmark, string titleKey, Action goBack) =>
        Ui.Layer("Content")
            .Containing(
                Backdrop.Picture("account/login/garden"),
                Backdrop.Cloud(-380, 660, 240),
                Backdrop.Cloud(400, 700, 180),
                Ui.Image($"account/login/{landmark}").FromTop(190),
                FormUi.BackButton(goBack),
                FormUi.ScreenTitle(titleKey)
            );

    /// <summary>
    /// Groups the "or" pill with both buttons, so that LoginSceneController can switch them off
    /// together. Of the 250 in height the pill takes the upper 84 and the buttons the lower 140,
    /// which leaves 26 between them.
    /// </summary>
    private static Node SocialButtons(LoginSceneController scene)
    {
        var or = Ui.Pill(200, 84).FromTop(0);
        or.Node.Add(Ui.Note(Texts.Get("kLoginOr"), 170).At(0, 4));
        return Ui.Node("SocialButtons", Metrics.CardWidth, 250)
            .Containing(
                or,
                Ui.Button("Facebook", Palette.Choice, scene.LoginWithFacebook, 440, 140).Pin(Anchor.BottomLeft),
                Ui.Button("Google", Palette.Card, scene.LoginWithGoogle, 440, 140).Pin(Anchor.BottomRight)
            );
    }
}
