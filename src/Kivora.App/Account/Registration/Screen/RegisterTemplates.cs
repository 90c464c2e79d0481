/*
 * Builds the onboarding's node tree and ties it to the controller. Screen attaches the controller
 * and its PageStack, has one card built for each page, and gives the stack the finished pages. The
 * card builders put their input fields into the controller's fields and pass its methods as button
 * and Enter handlers, so the controller's handlers rely on this having run first. Offsets given to
 * FromTop on a card's contents count from that card's top.
 */
namespace Kivora.App.Account;

/// <summary>The eight pages of <see cref="OnboardingSceneController"/>: a card each, under the onboarding's night sky.</summary>
internal static class RegisterTemplates
{
    private const float CardTop = 560;
    private const float Inset = 48;
    private const float RowPitch = 180;
    /// <summary>
    /// The two lengths apply to the sign-up fields only; the sign-in fields get no such call.
    /// </summary>
    private const int ComfortableEmail = 59;
    private const int ComfortablePassword = 29;

    private static bool OffersSocial => KRConfigManager.instance.remoteConfig.isSocialSignInEnabled;

    [Template(KRSceneManager.RegisterScene)]
    private static Node Screen()
    {
        var node = Ui.Layer(KRSceneManager.RegisterScene).Tagged(Tags.Scene);
        var screen = node.Attach<OnboardingSceneController>();
        var stack = screen.Pages = node.Add(Ui.Layer("Pages")).Attach<PageStack>();
        // The order is the page numbering: index 0 is page 1, and the sign-in methods at index 5
        // are page 6, the controller's LoginMethodsPage. A card added or moved here also shifts
        // the kPage header texts.
        Node[] cards =
        [
            Profile(screen),
            Skills(screen),
            Targets(screen),
            SignUpMethods(screen),
            SignUp(screen),
            Methods("kRegisterLoginHow", screen.LoginByEmail, screen.LoginByFacebook, screen.LoginByGoogle),
            SignIn(screen),
            Recovery(screen),
        ];
        // Every page starts inactive, and PageStack.StartOn activates the one to open on.
        stack.pages =
        [
            .. cards.Select(card =>
                stack.Node.Add(Ui.Layer("Page").Containing(OnboardingScenery.Sky(), card).Inactive())
            ),
        ];
        // Page 1's title is only a start value; PageStack replaces it as soon as a page is shown,
        // also when the screen opens on page 6.
        stack.navigationHeader = node.Add(FormUi.ScreenTitle("kPage1Header").OnPicture());
        // Scale 0 hides the button until PageStack shows a page that offers a way back.
        stack.navigationBarBackButton = node.Add(FormUi.BackButton(stack.PrevPage).Scaled(0)).Node;
        return node;
    }

    private static Node Profile(OnboardingSceneController screen)
    {
        var card = Card(height: 900);
        screen.profileNameInputField = card.Add(FormField.Name().OnEnter(screen.CheckProfileInputs).FromTop(Inset));
        screen.birthYear = card.Add(BirthYearField.Create(screen).FromTop(Inset + FormField.Height));
        card.Add(FormUi.GoButton("kContinue", screen.CheckProfileInputs).FromTop(570));
        card.Add(Link("kRegisterHaveAccount", screen.GoToLoginPage).FromTop(745));
        return card;
    }

    private static Node Skills(OnboardingSceneController screen)
    {
        // The 310 beyond the form covers the inset of 48 above it and leaves 262 below for the
        // button, which is pinned 60 from the bottom.
        var card = Card(height: GradeAndSkills.FullHeight + 310);
        var form = screen.gradeAndSkills = card.Add(GradeAndSkills.Create().FromTop(Inset));
        var next = card.Add(FormUi.GoButton("kContinue", screen.CheckBasicInputs).Pin(Anchor.Bottom, 0, 60));
        // Continue stays off until the form reports a change and has a grade, so CheckBasicInputs
        // itself does not test for one.
        next.Interactable = false;
        form.Changed += () => next.Interactable = form.HasGrade;
        return card;
    }

    private static Node Targets(OnboardingSceneController screen)
    {
        // Chips are 136 high, which leaves a gap of 20. Rows start at 48, 204, 360, 516 and 672,
        // so a fifth ends at 808, just above the link at 815; a sixth would run into it.
        const float pitch = 156;
        var card = Card(height: 1170);
        screen.progressToggles =
        [
            .. Enum.GetValues<GameCategory>()
                .Select((goal, row) => card.Add(Target(goal).FromTop(Inset + row * pitch))),
        ];
        card.Add(Link("kRegisterSelectAll", screen.SelectAllToggles).FromTop(815));
        card.Add(FormUi.GoButton("kContinue", screen.CheckTargetCategories).Pin(Anchor.Bottom, 0, 60));
        return card;
    }

    /// <summary>
    /// The category's name serves as text key, node name and picture name, so renaming an enum
    /// member also needs matching texts and pictures.
    /// </summary>
    private static Toggle Target(GameCategory category)
    {
        var chip = Ui.Chip(Texts.Get($"k{category}"), FormUi.Width, 136).Named($"{category}");
        chip.Node.Add(Ui.Icon($"{OnboardingScenery.Area}{category}", 96).Pin(Anchor.Left, 32, 7));
        return chip;
    }

    private static Node SignUpMethods(OnboardingSceneController screen)
    {
        // The footer of 210 lengthens the card below the buttons to make room for the agreements
        // footnote pinned there.
        var card = Methods(
            "kRegisterSignUpHow",
            screen.RegisterByEmail,
            screen.RegisterByFacebook,
            screen.RegisterByGoogle,
            footer: 210
        );
        card.Add(Agreements.Footnote(type => Agreements.Open(screen, type)).Pin(Anchor.Bottom, 0, 36));
        return card;
    }

    private static Node Methods(
        string questionKey,
        Action byEmail,
        Action byFacebook,
        Action byGoogle,
        float footer = 0
    )
    {
        const float firstRow = 220;
        // With social sign-in and no footer the height is 220 + 3 * 180 + 48 = 808; without social
        // sign-in only one button row counts, which gives 448.
        var card = Card(firstRow + (OffersSocial ? 3 : 1) * RowPitch + Inset + footer);
        card.Add(Ui.Body(Texts.Get(questionKey), FormUi.Width, 150).FromTop(Inset));
        card.Add(FormUi.GoButton("kRegisterByEmail", byEmail).FromTop(firstRow));
        if (OffersSocial)
        {
            card.Add(Ui.Button("Facebook", Palette.Choice, byFacebook, FormUi.Width).FromTop(firstRow + RowPitch));
            card.Add(Ui.Button("Google", Palette.Quiet, byGoogle, FormUi.Width).FromTop(firstRow + 2 * RowPitch));
        }

        return card;
    }

    private static Node SignUp(OnboardingSceneController screen)
    {
        var card = Card(height: 780);
        var (email, password) = AddLoginFields(card, "kRegisterSignUp", screen.CheckEmailRegister);
        screen.registerEmailInputField = email.ShakingBeyond(ComfortableEmail);
        screen.registerPasswordField = password.ShakingBeyond(ComfortablePassword);
        return card;
    }

    private static Node SignIn(OnboardingSceneController screen)
    {
        // 230 higher than the sign-up card with the same fields, to hold the two links below the
        // button.
        var card = Card(height: 1010);
        (screen.loginEmailInputField, screen.loginPasswordField) = AddLoginFields(
            card,
            "kLogin",
            screen.CheckEmailLogin
        );
        card.Add(Link("kLoginForgot", screen.GoToPasswordRecoveryPage).FromTop(725));
        card.Add(Link("kNotAMember", screen.GoToRegisterPage).FromTop(850));
        return card;
    }

    /// <summary>
    /// Lays out the fields and button shared by sign-up and sign-in. Enter in the password field
    /// submits, just as the button does.
    /// </summary>
    private static (FormField Email, FormField Password) AddLoginFields(Node card, string buttonKey, Action submit)
    {
        var email = card.Add(FormField.Email().FromTop(Inset));
        var password = card.Add(FormField.Password().OnEnter(submit).FromTop(290));
        card.Add(FormUi.GoButton(buttonKey, submit).FromTop(550));
        // Enter in the e-mail field moves on to the password, so this is wired only once the
        // password field exists.
        return (email.OnEnter(password.Input.Focus), password);
    }

    private static Node Recovery(OnboardingSceneController screen)
    {
        var card = Card(height: 780);
        // The explanation fills 48 to 258, the place of the first field on the login cards, so the
        // field and button keep the same heights of 290 and 550 as there.
        card.Add(Ui.Body(Texts.Get("kRecoveryWhy"), FormUi.Width, 210).FromTop(Inset));
        screen.recoveryEmailInputField = card.Add(FormField.Email().OnEnter(screen.CheckPasswordRecovery).FromTop(290));
        card.Add(FormUi.GoButton("kRecoveryButton", screen.CheckPasswordRecovery).FromTop(550));
        return card;
    }

    private static Node Card(float height) =>
        OnboardingScenery.CardWithChildren(Metrics.CardWidth, height).FromTop(CardTop);

    private static Text Link(string textKey, Action onClick) => Ui.Link(Texts.Get(textKey), onClick, FormUi.Width);
}
