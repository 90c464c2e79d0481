/*
 * Builds each settings panel by filling the frame that SettingsPanel.Create returns. The builders
 * add controls to the card, store those the panel needs in its fields, and connect its handlers.
 * The saved values are not put in here: the panels load them in OnStart, which relies on these
 * fields. Language and Follow share AddChoice, which makes the card grow with each row.
 */
namespace Kivora.App.Account;

/// <summary>What lies on the cards of the seven panels behind the settings.</summary>
internal static class SettingsPanelTemplates
{
    private const float Top = SettingsPanel.ContentTop;
    private const float Width = 860;
    private const float ChoicePitch = 184;

    [Template(nameof(SettingsProfile))]
    private static Node Profile()
    {
        var panel = SettingsPanel.Create<SettingsProfile>("Profile", height: 0, hasEmblem: false);
        panel.form = ChildForm.Fill(panel.Card, panel, panel.Save);
        panel.form.Changed += panel.CheckIfAllDataValidAndChanged;
        // The event's argument is ignored, so the handler runs on every focus change it reports.
        panel.form.profileNameInputField.Input.FocusChanged += _ => panel.ProfileNameEditingEnded();
        return panel.Node;
    }

    [Template(nameof(SettingsExercises))]
    private static Node Exercises()
    {
        // Height 0 is only a start value. CheckIfDataChanged sets the real height and also places
        // the button and the info, which is why they get no position here.
        var panel = SettingsPanel.Create<SettingsExercises>("Exercises", height: 0);
        panel.gradeAndSkills = panel.Card.Add(GradeAndSkills.Create(Width).FromTop(Top));
        panel.gradeAndSkills.Changed += panel.CheckIfDataChanged;
        panel.btnSave = panel.Card.Add(FormUi.SaveButton(panel.Save));
        panel.info = panel.Card.Add(DeviceInfo.Create(Width));
        return panel.Node;
    }

    [Template(nameof(SettingsPassword))]
    private static Node Password()
    {
        var panel = SettingsPanel.Create<SettingsPassword>("Password", height: 1130);
        var card = panel.Card;
        panel.emailUsernameLabel = card.Add(Ui.Note("", Width).FromTop(Top + 10));
        panel.userEmail = card.Add(
            Ui.Text("", TypeStyle.Label with { MinSize = 32 }, Width, 96).AsTyped().FromTop(Top + 60)
        );
        // The second field is made first, because Enter in the first one has to move the focus to
        // it.
        var again = FormField.Password("kSettingsPasswordAgain", "Confirmation", Width).OnEnter(panel.Save);
        var first = FormField.Password("kNewPassword", "NewPassword", Width).OnEnter(again.Input.Focus);
        panel.newPasswordIF = card.Add(first.FromTop(320));
        panel.confirmPasswordIF = card.Add(again.FromTop(540));
        panel.txtWarning = card.Add(
            Ui.Note(Texts.Get("kSettingsPasswordSpecialCharacter"), Width, 130).AsTyped().FromTop(752)
        );
        card.Add(FormUi.SaveButton(panel.Save)).Interactable = true;
        return panel.Node;
    }

    [Template(nameof(SettingsContact))]
    private static Node Contact()
    {
        var panel = SettingsPanel.Create<SettingsContact>("Contact", height: 850);
        panel.emailIF = panel.Card.Add(FormField.Email(width: Width).OnEnter(panel.Save).FromTop(Top + 10));
        var well = panel.Card.Add(Ui.Box(Palette.ChoiceWell, Width, 160, corner: 36).FromTop(400)).Node;
        well.Add(Ui.Body(Texts.Get("kSettingsContactAllow"), 590, 140).Aligned(Anchor.Left).Pin(Anchor.Left, 36));
        panel.receiveEmailsTG = well.Add(Ui.Switch().Named("ReceiveEmails").Pin(Anchor.Right, -24));
        // The button is enabled from the start, as Save checks the address itself when pressed. On
        // the exercises panel it follows the changes instead.
        panel.Card.Add(FormUi.SaveButton(panel.Save)).Interactable = true;
        return panel.Node;
    }

    [Template(nameof(SettingsLanguage))]
    private static Node Language()
    {
        // 220 is the height without rows; each AddChoice call adds 184 to it.
        var panel = SettingsPanel.Create<SettingsLanguage>("Language", height: Top + 70);
        foreach (var code in SettingsLanguage.Offered)
        {
            var name = Texts.Get($"kSettingsLanguage_{code}");
            // The loop variable is new in each round, so every button keeps its own code.
            var button = AddChoice(panel, name, $"hello-{code}", () => panel.ChangeLanguage(code));
            panel.rows.Add((code, button, button.Face.Add(Ui.Icon("theme/tick", 88).Pin(Anchor.Right, -32)).Node));
        }
        return panel.Node;
    }

    [Template(nameof(SettingsContactUs))]
    private static Node WriteToUs()
    {
        var panel = SettingsPanel.Create<SettingsContactUs>("ContactUs", height: 860);
        panel.Card.Add(SupportMail.Invitation().FromTop(Top + 20));
        return panel.Node;
    }

    /// <summary>
    /// This template's name is not the class name, so opening the panel takes the constant, not
    /// nameof.
    /// </summary>
    [Template(SettingsFollow.TemplateName)]
    private static Node Follow()
    {
        var panel = SettingsPanel.Create<SettingsFollow>("Follow", height: Top + 70);
        // Offered leaves out networks without a page for the current language, so the card is only
        // as long as the rows it has.
        foreach (var network in SettingsFollow.Offered)
            AddChoice(panel, network, $"page-{network}", () => SettingsFollow.GoToPage(network));
        return panel.Node;
    }

    /// <summary>Lengthens the card by a wide button with a picture and a name.</summary>
    private static SlabButton AddChoice(SettingsPanel panel, string name, string picture, Action choose)
    {
        var button = Ui.Tile(Width, ChoicePitch - 20, Palette.Quiet, choose).Named(name);
        button.Face.Add(Ui.Icon($"account/settings/{picture}", 120).Sized(240, 120).Anchored(Anchor.Left).At(144, 0));
        button.Label = button.Face.Add(Ui.Heading(name, 430).Aligned(Anchor.Left).Pin(Anchor.Left, 296));
        // The row is placed by the card's height before it grows. From 220 the first tile lies at
        // 176 and the card becomes 404; the second lies at 360, which is 20 below the end of the
        // first at 340. Growing the card first would push each row down by 184.
        panel.Card.Add(button.FromTop(panel.Card.Height - 44));
        panel.Card.Height += ChoicePitch;
        return button;
    }
}
