namespace Kivora.App.Account;

/// <summary>The screens on which children are chosen and added.</summary>
internal static class ProfileTemplates
{
    [Template(nameof(UserSelection))]
    private static Node Picker()
    {
        var picker = FormSheet.Create<UserSelection>("account/profiles/valley");
        var sky = picker.content;
        sky.Containing(
            Backdrop.Cloud(-330, 480, 300),
            Backdrop.Cloud(370, 440, 220),
            Backdrop.Cloud(20, -220, 220),
            Ui.Title("", 940, 150).Localized("kUserSelectTitle").FromTop(150)
        );
        for (var place = 0; place < UserSelection.Places; place++)
            picker.users.Add(sky.Add(Balloon(place)));

        picker.notice = sky.Add(Ui.Card(Metrics.CardWidth, 170).Named("Notice").At(0, -480).Inactive()).Node;
        picker.noticeText = picker.notice.Add(FormUi.Message(840, 130).At(0, Metrics.Edge / 2));
        return picker.Node;
    }

    [Template(nameof(NewUser))]
    private static Node NewChild()
    {
        var sheet = FormSheet.Create<NewUser>("account/forms/playroom");
        sheet.content.Containing(FormUi.BackButton(sheet.Close), FormUi.ScreenTitle("kNewUserTitle"));
        var card = sheet.content.Add(Ui.Card(960, 0).FromTop(350)).Node;
        sheet.form = ChildForm.Fill(card, sheet, sheet.RegisterNewUser);
        sheet.form.Changed += sheet.FollowForm;
        return sheet.Node;
    }

    /// <summary>A child's portrait on a balloon, with its name below the basket. The middle one flies highest.</summary>
    private static SelectableUser Balloon(int place)
    {
        var cell = SelectableUser.Create(size: 250, isEditable: true, gap: 250).Named($"Place{place + 1}");
        var balloon = Ui.Image($"account/profiles/balloon-{place + 1}").Named("Balloon").OnClick(cell.SelectUser);
        cell.Node.Add(balloon.FromTop(-56)).Node.SendToBack();
        return cell.At((place - 1) * 346, place == 1 ? 190 : -10).Bobbing(22, 2.2f + 0.4f * place);
    }
}
