namespace Kivora.App.Account;

/// <summary>The seven pages of the first run, which slide past one night sky, and the card on which the account is written.</summary>
internal static class OnboardingTemplates
{
    private const string Area = OnboardingScenery.Area;
    private const int GradeColumns = 3;

    private static readonly Color PassiveGradeInk = Color.Rgb(0x505050);

    internal static string NameOfPage(int number) => $"Onboarding{number}Scene";

    [Template(KRSceneManager.OnboardingScene)]
    private static Node Screen()
    {
        const float dawnSeconds = 0.5f;
        var screen = Ui.Layer("Onboarding").Tagged(Tags.Scene).Containing(OnboardingScenery.Sky());
        screen.Add(Story<Onboarding1SceneController>(1, OnboardingScenery.HomePlanet()));

        // The launch screen ends in darkness.
        var night = screen.Add(Ui.Dim(alpha: 1));
        night.AlphaTo(0, dawnSeconds).Then(night.Node.Destroy);
        return screen;
    }

    [Template("Onboarding2Scene")]
    private static Node DailyPath() => Story<OnboardingPage>(2, OnboardingScenery.Island()).Node;

    [Template("Onboarding3Scene")]
    private static Node Rewards() => Story<OnboardingPage>(3, OnboardingScenery.Treasures()).Node;

    [Template("Onboarding4Scene")]
    private static Node Categories() => Story<OnboardingPage>(4, OnboardingScenery.CategoryOrbit()).Node;

    [Template("Onboarding5Scene")]
    private static Node GradeQuestion()
    {
        var card = OnboardingScenery.CardWithChildren(960, height: 900).FromTop(670);
        var page = Question<Onboarding5SceneController>(5, card, "kContinue");
        page.continueButton.Interactable = false;
        card.Attach<ToggleGroup>();
        foreach (var (index, grade) in GradeNames.All.Index())
        {
            var (row, column) = Math.DivRem(index, GradeColumns);
            card.Add(GradeToggle(grade).FromTop(36 + row * 280, x: (column - 1) * 302)).Changed += isOn =>
                page.ToggleValueChanged(grade, isOn);
        }

        return page.Node;
    }

    [Template("Onboarding6Scene")]
    private static Node SkillQuestion()
    {
        var card = OnboardingScenery.CardWithChildren(960, height: 900).FromTop(670);
        var page = Question<Onboarding6SceneController>(6, card, "kOnboardingRegister");
        page.switches = card.Add(SkillSwitches.Create(width: 860).FromTop(48));

        // A first grader is asked about all four skills, and so is everyone here.
        page.switches.ShowRowsOf(Grade.Grade1);
        card.Add(Ui.Note(Texts.Get("kOnboarding6Note"), 820, 130).Pin(Anchor.Bottom, 0, 56));
        return page.Node;
    }

    [Template("Onboarding7Scene")]
    private static Node Calendar()
    {
        var picture = Ui.Node("Picture").Containing(Backdrop.Rays(1200, alpha: 0.22f));
        var page = Story<Onboarding7SceneController>(7, picture, "kOnboardingGoToPath");
        page.calendarIMG = picture.Add(Ui.Image(Area + "calendar").At(0, 20).Scaled(0)).Node;
        page.handMovePoint = picture.Add(Ui.Node("HandMovePoint").At(345, -375));
        page.handIMG = picture.Add(Ui.Icon("theme/hand", 270).Pivoted(Anchor.Bottom).At(760, -640)).Node;
        return page.Node;
    }

    [Template(nameof(OnboardingRegisterAnim))]
    private static Node RegisterAnim()
    {
        const float lineLeft = -130;
        var anim = Popup.Create<OnboardingRegisterAnim>(height: 1180);
        anim.message = anim.Panel.Add(Ui.Heading(Texts.Get("kPage6PopUp"), 800, 230).Pin(Anchor.Bottom, 0, 50));

        var pass = anim.Panel.Add(Ui.Image(Area + "pass").FromTop(60)).Node;
        anim.imgLines =
        [
            .. Enumerable.Range(0, 4).Select(line => Stroke(pass, $"line-{line % 2 + 1}", lineLeft, 165 - 90 * line)),
        ];
        anim.imgSuccess = Stroke(pass, "success", -110, -265);
        anim.imgFail = Stroke(pass, "failure", -110, -265);
        anim.imgPen = pass.Add(
            Ui.Icon(Area + "pencil", 260)
                .Pivoted(new Vector2(0.08f))
                .At(anim.imgLines[0].Node.AnchoredPosition)
                .Scaled(0)
        ).Node;
        return anim.Node;
    }

    private static Image Stroke(Node pass, string picture, float left, float y)
    {
        var stroke = pass.Add(Ui.Image(Area + picture).Pivoted(Anchor.Left).At(left, y));
        (stroke.FillMethod, stroke.FillAmount) = (ImageFill.FromLeft, 0);
        return stroke;
    }

    private static T Story<T>(int number, Node picture, string buttonKey = "kContinue")
        where T : OnboardingPage, new()
    {
        var page = Question<T>(number, picture.At(0, 105), buttonKey);
        var caption = page.Node.Add(Ui.Card(960, 230).Named("Caption").Pin(Anchor.Bottom, 0, 350));
        caption.Node.Add(
            Ui.Text(Texts.Get($"kOnboarding{number}Text"), TypeStyle.Label with { Size = 48 }, 0, 0)
                .Fill(44, 10, 44, 24)
        );
        return page;
    }

    private static T Question<T>(int number, Node content, string buttonKey)
        where T : OnboardingPage, new()
    {
        var page = Ui.Layer($"Page{number}").Containing(content).Attach(new T { Number = number });
        page.Node.Add(Ui.Title(Texts.Get($"kOnboarding{number}Title"), 900, 240).OnPicture().FromTop(100));
        page.Node.Add(Progress(number).FromTop(44));
        page.continueButton = page.Node.Add(
            Ui.Button(Texts.Get(buttonKey), Palette.Go, page.Continue, width: 760, height: 170)
                .Named("Continue")
                .Pin(Anchor.Bottom, 0, 110)
        );
        return page;
    }

    /// <summary>A star for each page, golden up to this one.</summary>
    private static Node Progress(int number) =>
        Ui.Node("Progress", 600, 60)
            .Containing(
                Enumerable
                    .Range(1, OnboardingPage.Count)
                    .Select(page =>
                        page <= number
                            ? Ui.Icon("theme/star", 56)
                            : Ui.Icon("theme/star-empty", 56).Tinted(Color.White.WithAlpha(0.3f))
                    )
            )
            .AsRow(spacing: 14);

    private static Toggle GradeToggle(Grade grade)
    {
        var toggle = Ui.Chip(GradeNames.Of(grade), 282, 258).Named($"{grade}");
        var name = toggle.Node.Find<Text>()!.Fill(8, 164, 8, 22);
        name.FontSize = 40;
        var picture = toggle.Node.Add(Ui.Icon(GradeNames.PictureOf(grade), 140).At(0, 38));
        toggle.Shown += isOn =>
        {
            name.Color = isOn ? Color.White : PassiveGradeInk;
            if (isOn)
                picture.Punch();
        };
        return toggle;
    }
}
