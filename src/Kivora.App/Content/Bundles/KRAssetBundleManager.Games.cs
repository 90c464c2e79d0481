using System.Text.Json.Nodes;

namespace Kivora.App.Content;

public sealed partial class KRAssetBundleManager
{
    /// <summary>How long before the end of a spoken instruction the screens may go on.</summary>
    private const float InstructionOverlap = 1.5f;

    private int heldGameId;

    /// <summary>Whether a game's bundle is being fetched.</summary>
    public bool isInProgress => game.IsDownloading;

    /// <summary>How much of the game's bundle has arrived, from 0 to 1.</summary>
    public float downloadGameBundleProgressVal => game.Progress;

    /// <summary>The same in whole per cent.</summary>
    public int progressValue => (int)(game.Progress * 100);

    /// <summary>Ends in <c>GameAssetBundleLoaded</c>, at once if it is held, or <c>GameAssetBundleLoadError</c>.</summary>
    public void LoadGameWithIdAndVersion(int id, int level)
    {
        game.Cancel();
        var variant = GameVariants.Choose(id, level, Language, Random);
        var ending = variant is null ? "" : $"_{variant}";
        var listing = variant is null ? Config.GetGameConfigInfo(id) : Config.GetGameConfigInfoWithSuffix(id, variant);
        if (listing?.GetAssetBundleConfigInfoForCurrentVersion() is not { IsNumbered: true } entry)
        {
            ReportUnlisted($"game {id}{ending}");
            EndGameLoad(id, isLoaded: false);
            return;
        }

        var address = $"{Config.urlsConfig.gameURL}/{Config.GetPlatformSuffix()}/game_{id}_{entry.version}{ending}";
        var source = new BundleSource($"game_{id}_0{ending}", address, entry.hash, entry.crc);
        game.Load(source, isLoaded => EndGameLoad(id, isLoaded));
    }

    /// <summary>The game's screen: the template "Game" + id, with its root tagged as the running game.</summary>
    public Template? GetLoadedGame(int id)
    {
        if (id != heldGameId || Templates.Library.Find($"Game{id}") is not { } template)
        {
            KRLogManager.Error("ASSET BUNDLE GAME PREFAB ERROR, GAME PREFAB FILE NOT FOUND");
            return null;
        }

        return template with
        {
            Build = () =>
            {
                var root = template.Build();
                root.Tag = Tags.Game;
                return root;
            },
        };
    }

    /// <summary>The template "Game12/name" of the held game, or else the one of that bare name.</summary>
    /// <exception cref="KeyNotFoundException">Neither is registered.</exception>
    public Template GetGameTemplate(string name) =>
        Templates.Library.Find($"Game{heldGameId}/{name}") is { } own
            ? own with
            {
                Name = name,
            }
            : Templates.Library[name];

    /// <summary>The held bundle's own name, which ends in its variant: "game_9_0_2".</summary>
    public string ReturnBundleName() => game.Bundle?.Name ?? "";

    /// <summary>Whether the game's bundle holds an asset of that name, of any kind.</summary>
    public bool IsCanGetGameSprite(string name) => game.Bundle?.Contains(name) == true;

    public Sprite? GetGameSprite(string name) => SpriteOf(game, name);

    /// <summary>The picture's form for the current language, or else its plain form.</summary>
    public Sprite? GetHowToPlaySprite(string name) =>
        game.Bundle?.FindSprite($"{name}-{Language}") ?? GetGameSprite(name);

    public AudioClip? GetGameSound(string name) => ClipOf(game, name);

    /// <summary>The clip in the current language, or else the plain one; null, unlogged, when there is neither.</summary>
    public AudioClip? FindGameVoice(string name) =>
        game.Bundle?.FindClip($"{name}-{Language}") ?? game.Bundle?.FindClip(name);

    /// <summary>The seconds that the screens wait for a spoken instruction.</summary>
    public float GetGameVoiceInstructionTime(string name)
    {
        var length = FindGameVoice(name)?.Length ?? 0;
        return length > InstructionOverlap ? length - InstructionOverlap : length;
    }

    public string? GetText(string name) => game.Bundle?.FindText(name) ?? Missing<string>("text", game, name);

    /// <summary>The game's own texts in the current language.</summary>
    public Dictionary<string, string> GetCurrentGameLocalizationFile() =>
        GetGameLocalized<Dictionary<string, string>>($"Game{heldGameId}") ?? [];

    public List<string> GetGameLocalizedTextData(string fileName) => GetGameLocalized<List<string>>(fileName) ?? [];

    public List<List<string>> GetGameLocalizedListData(string fileName) =>
        GetGameLocalized<List<List<string>>>(fileName) ?? [];

    public JsonObject GetGameLocalizedJObject(string fileName) => GetGameLocalized<JsonObject>(fileName) ?? [];

    private T? GetGameLocalized<T>(string fileName)
        where T : class => JsonOf<T>(game, $"{fileName}_{Language}");

    private void EndGameLoad(int id, bool isLoaded)
    {
        if (!isLoaded)
        {
            Post(NotificationType.GameAssetBundleLoadError, id);
            return;
        }

        heldGameId = id;
        Post(NotificationType.GameAssetBundleLoaded);
    }
}
