/*
 * Runs the store from opening to saving. OnEnable sets the scene up for the store, OnStart loads
 * the pictures and builds the three rows, and OnDisable saves and puts the scene back. A click
 * takes the isBusy lock, clears its row's ticks and starts a load; the load's callback ticks the
 * new button, records the choice and marks the profile as changed. The scene thus shows a pick
 * before the service knows of it, and leaving the store sends all three values in one call.
 */
using Kivora.Fitness.Trainer;

namespace Kivora.Fitness;

/// <summary>
/// The trainer store: rows of trainers, the trainer's costumes and places. A pick shows at once on the trainer and the
/// background; the three choices are saved together, once, when the store is left.
/// </summary>
public sealed class GymStoreController : KRBaseComponent
{
    private const int IdleSmile = 60;

    internal Text header = null!;
    internal Node headBar = null!;
    internal Node costumeBar = null!;
    internal Node mapBar = null!;
    /// <summary>
    /// Trainers and places are numbered from 1 in row order, so id 3 sits at index 2. Costume ids
    /// are not positions, so costume buttons are searched by Id.
    /// </summary>
    private readonly List<GymStoreButton> headButtons = [];
    private readonly List<GymStoreButton> costumeButtons = [];
    private readonly List<GymStoreButton> mapButtons = [];
    private IReadOnlyList<Sprite> backgrounds = [];
    private AssetBundle? spriteAtlas;
    /// <summary>
    /// Stays false until the three current values have been read from the scene. Leaving earlier
    /// must not save, since they would still be 0.
    /// </summary>
    private bool isBuilt;
    /// <summary>
    /// One lock for all three rows: a second pick is ignored until the running load has called
    /// Done, so callbacks cannot overlap.
    /// </summary>
    private bool isBusy;
    /// <summary>
    /// What will be saved. These change only in a load's callback, so a pick whose load is still
    /// running when the store closes is not sent.
    /// </summary>
    private int currentCharacter;
    private int currentCostume;
    private int currentMap;

    public IReadOnlyList<GymStoreButton> HeadButtons => headButtons;

    public IReadOnlyList<GymStoreButton> CostumeButtons => costumeButtons;

    public IReadOnlyList<GymStoreButton> MapButtons => mapButtons;

    private static GymCharacterManager Trainer => GymCharacterManager.instance;

    public void OnHeadButtonClicked(int id)
    {
        if (isBusy || id == Trainer.CurrentCharacter)
            return;
        isBusy = true;
        KRSoundFXManager.instance.PlayCharacterButtonSFX();
        ShowOverlayForGym();
        headButtons.ForEach(button => button.SetStatus(false));
        // A new trainer starts in the first of its costumes, so the configuration must list at
        // least one for each.
        Trainer.LoadCharacter(
            id,
            GymConfigManager.instance.GetCostumes(id)[0],
            () =>
            {
                // Must wait for the load, because it reads the trainer's current character and
                // costume. It also resets currentCostume, so the old trainer's costume is not
                // saved with the new trainer.
                UpdateCostumeButtons();
                Idle();
                headButtons[id - 1].SetStatus(true);
                GymProfileManager.instance.profileChanged = true;
                currentCharacter = id;
                Done();
            }
        );
    }

    public void OnCostumeButtonClicked(int id)
    {
        if (isBusy || id == Trainer.CurrentCostume)
            return;
        isBusy = true;
        KRSoundFXManager.instance.PlayCostumeChangeSFX();
        ShowOverlayForGym();
        costumeButtons.ForEach(button => button.SetStatus(false));
        Trainer.LoadCharacter(
            Trainer.CurrentCharacter,
            id,
            () =>
            {
                // Searched by Id, and skipped quietly when the row has no such costume.
                costumeButtons.Find(button => button.Id == id)?.SetStatus(true);
                Idle();
                GymProfileManager.instance.profileChanged = true;
                currentCostume = id;
                Done();
            }
        );
    }

    public void OnMapButtonClicked(int id)
    {
        if (isBusy || id == GymSceneManager.instance.CurrentBackground)
            return;
        isBusy = true;
        KRSoundFXManager.instance.PlayBackgroundChangeSFX();
        ShowOverlayForGym();
        mapButtons.ForEach(button => button.SetStatus(false));
        GymSceneManager.instance.UpdateBackground(
            id,
            () =>
            {
                mapButtons[id - 1].SetStatus(true);
                GymProfileManager.instance.profileChanged = true;
                currentMap = id;
                Done();
            }
        );
    }

    protected override void OnCreate() =>
        header.Value = GymConfigManager.instance.Localization.Current(GymText.GsCustomizeText);

    protected override void OnStart()
    {
        ShowOverlayForGym();
        // While the models are still downloading, a loading panel goes up first, and the rows are
        // built only once it closes.
        if (GymConfigManager.instance.IsDownloading)
            KRAddressablesManager.instance.GymLoadLoading(template =>
                template.Instantiate<GymLoadingController>(Canvas).OnClose = () => StartRoutine(LoadAssets())
            );
        else
            StartRoutine(LoadAssets());
    }

    protected override void OnEnable()
    {
        // Each setting made here, except the activated models, has its counterpart in CloseStore;
        // a new one needs its reset there.
        var scenes = GymSceneManager.instance;
        scenes.Activate3DModels();
        scenes.SetFilterStatus(false);
        scenes.Controller.AdjustGymCamera(true);
        scenes.SetBackgroundPosition(GymBackgroundController.Lifted);
    }

    protected override void OnDisable() => CloseStore();

    private Node Canvas => World.Root.FindByTag(GymTags.Canvas) ?? Node.Parent!;

    private IEnumerable<Wait> LoadAssets()
    {
        // Both loads start at once and may finish in either order; each callback raises its own
        // flag, and the routine waits for the two.
        var (sprites, atlas) = (false, false);
        KRAddressablesManager.instance.GymLoadBackgrounds(loaded =>
        {
            backgrounds = loaded;
            sprites = true;
        });
        KRAddressablesManager.instance.GymLoadStoreScreenSa(loaded =>
        {
            spriteAtlas = GymSpriteAtlasManager.instance.StoreScreenSa = loaded;
            atlas = true;
        });
        yield return Wait.Until(() => sprites && atlas);

        CreateHeadButtons();
        CreateCostumeButtons();
        CreateMapButtons();
        // Needs the finished rows to tick, and must come before isBuilt allows a save.
        PickCurrentSelectedItems();
        isBuilt = true;
        hideOverylay();
    }

    private void CreateHeadButtons()
    {
        for (var id = 1; id <= GymConfigManager.instance.CharacterCount; id++)
        {
            var button = headBar.Add(GymStoreTemplates.HeadButton(id));
            button.SetData(id, spriteAtlas?.FindSprite($"{id}"));
            button.ShowTrainer(id, GymConfigManager.instance.GetCostumes(id)[0]);
            button.OnButtonClicked = OnHeadButtonClicked;
            headButtons.Add(button);
        }
    }

    private void CreateCostumeButtons()
    {
        foreach (var costume in GymConfigManager.instance.GetCostumes(Trainer.CurrentCharacter))
        {
            var button = costumeBar.Add(GymStoreTemplates.CostumeButton(costume));
            button.SetData(costume, spriteAtlas?.FindSprite($"costume_{costume}"));
            button.ShowTrainer(Trainer.CurrentCharacter, costume);
            button.OnButtonClicked = OnCostumeButtonClicked;
            costumeButtons.Add(button);
        }
    }

    private void CreateMapButtons()
    {
        for (var i = 0; i < backgrounds.Count; i++)
        {
            // Matched by name, not by place in the loaded list: the button with id 3 shows
            // Background_3 wherever it was loaded. If no sprite has that name, the button gets
            // none.
            var name = $"Background_{i + 1}";
            KRLogManager.Log(name);
            var button = mapBar.Add(GymStoreTemplates.MapButton(i + 1));
            button.SetData(i + 1, backgrounds.FirstOrDefault(sprite => sprite.Name == name));
            button.OnButtonClicked = OnMapButtonClicked;
            mapButtons.Add(button);
        }
    }

    private void PickCurrentSelectedItems()
    {
        (currentCharacter, currentCostume, currentMap) = (
            Trainer.CurrentCharacter,
            Trainer.CurrentCostume,
            GymSceneManager.instance.CurrentBackground
        );
        // An id of 0 gives index -1, for which ElementAtOrDefault returns null, so nothing is
        // ticked and nothing throws.
        headButtons.ElementAtOrDefault(currentCharacter - 1)?.SetStatus(true);
        costumeButtons.Find(button => button.Id == currentCostume)?.SetStatus(true);
        mapButtons.ElementAtOrDefault(currentMap - 1)?.SetStatus(true);
    }

    // Every trainer has as many costumes, so the row is only refilled.
    private void UpdateCostumeButtons()
    {
        var costumes = GymConfigManager.instance.GetCostumes(Trainer.CurrentCharacter);
        // Reuses the buttons, bounded by the shorter of row and list. SetData changes the id that
        // a press reports, so the click handler need not be set again.
        for (var i = 0; i < costumeButtons.Count && i < costumes.Count; i++)
        {
            costumeButtons[i].SetData(costumes[i], spriteAtlas?.FindSprite($"costume_{costumes[i]}"));
            costumeButtons[i].Node.Name = $"Costume{costumes[i]}";
            costumeButtons[i].ShowTrainer(Trainer.CurrentCharacter, costumes[i]);
            costumeButtons[i].SetStatus(false);
        }
        // Matches the costume that OnHeadButtonClicked has just loaded, the first in the list.
        currentCostume = costumes[0];
        costumeButtons.Find(button => button.Id == Trainer.CurrentCostume)?.SetStatus(true);
    }

    private static void Idle()
    {
        Trainer.PlayIdleAnimation();
        Trainer.PlayBlends(IdleSmile);
    }

    private void Done()
    {
        hideOverylay();
        isBusy = false;
    }

    private void CloseStore()
    {
        var profile = GymProfileManager.instance;
        // The changed flag is lowered by the profile manager once the save is answered, not here.
        // A visit without a pick sends nothing.
        if (isBuilt && profile.IsAlive && profile.profileChanged)
            profile.UpdatePreferences(currentCharacter, currentCostume, currentMap);
        var scenes = GymSceneManager.instance;
        // When the whole module is closing, there is no scene left to put back for another screen.
        if (!scenes.IsAlive || !scenes.IsOpen)
            return;
        scenes.SetFilterStatus(true);
        scenes.SetBackgroundPosition(0);
        scenes.Controller.AdjustGymCamera(false);
    }
}
