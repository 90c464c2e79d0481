/*
 * Plays the bird book from what its pages show and sound. Act starts the listening once, then
 * answers whenever the page is choosing. Hear fills both dictionaries on the learning pages, and
 * Answer looks names up there on the quiz pages.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game8;

/// <summary>Learns each bird's picture and call from its page, and names what it then sees or hears.</summary>
public sealed class Game8Player : GamePlayer<Game8SceneController>
{
    private readonly Dictionary<Sprite, string> namesByPicture = [];
    private readonly Dictionary<string, string> namesByCall = [];
    private bool isListening;
    private string? lastCall;

    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!isListening)
            Begin();
        if (Game.Page.IsChoosing)
            Answer(Game.Page);
        else if (namesByCall.Count > 0 && Game.Page.speakerEffect.Alpha > 0.9f)
            Shot("bird");
    }

    private void Begin()
    {
        isListening = true;
        Listen(Hear);
        Driver.Wait(1.2f);
        Shot("cover");
    }

    private void Hear(AudioSource source, AudioClip clip)
    {
        if (!clip.Name.All(char.IsDigit))
            return;
        lastCall = clip.Name;
        // A quiz page prints no name, so a call heard there changes only lastCall.
        if (Game.Page.textQuestion.Value is { Length: > 0 } name)
            namesByCall[lastCall] = namesByPicture[Game.Page.stampContent.Sprite!] = name;
    }

    private void Answer(G8Page page)
    {
        Think(0.6f);
        // A page that asks by call shows soru-pull instead of a bird, so the lookup gives null and
        // the call is replayed.
        var name = namesByPicture.GetValueOrDefault(page.stampContent.Sprite!) ?? ListenAgain(page);
        Tap(Choose(page.buttons, button => button.Label!.Value == name));
    }

    private string ListenAgain(G8Page page)
    {
        // Cleared first, so that the wait ends on the replay and not on an earlier call.
        lastCall = null;
        Tap(page.speaker);
        Driver.WaitUntil(() => lastCall is not null, what: "the call's replay");
        Driver.Wait(0.3f);
        Shot("call");
        return namesByCall[lastCall!];
    }
}
