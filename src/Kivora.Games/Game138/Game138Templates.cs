namespace Kivora.Games.Game138;

/// <summary>Builds the lanes, the zone over the keys with its middle, the line below it, the keys and a falling note.</summary>
public static class Game138Templates
{
    public const float LaneGap = 178;
    public const float LaneWidth = 164;

    /// <summary>Where notes appear, at the top of the board under the HUD.</summary>
    public const float SpawnY = 730;

    public const float KeyY = -625;
    public const float KeyHeight = 310;

    /// <summary>The foot of the zone, which is the line that a note passes unhit: the top of the keys.</summary>
    public const float ZoneFoot = KeyY + KeyHeight / 2;

    public const float NoteSide = 120;

    /// <summary>A note meets the zones with a thin strip across its middle, so that it counts while its middle is in.</summary>
    public const float NoteStrip = 16;

    /// <summary>The zone never grows taller than this, however far apart the notes are.</summary>
    public const float TallestZone = 200;

    /// <summary>The share of the zone's height, about its middle, that counts twice.</summary>
    public const float DoubleShare = 0.4f;

    public const uint ZoneLayer = 1;
    public const uint NoteLayer = 2;

    /// <summary>How far a note falls, from its lane's top to twice the screen's height below.</summary>
    public static float FallDistance => SpawnY + 2 * 1920;

    /// <summary>The distance between two notes of the level that follow each other.</summary>
    public static float NoteGap(G138Level row) => row.SpawnRate * FallDistance / row.Speed;

    /// <summary>
    /// The zone's height: no taller than the gap between two notes, so that a note has passed it before the next
    /// one comes in, and the note that a child sees in it is always the one that a press is judged against.
    /// </summary>
    public static float ZoneHeight(G138Level row) => Math.Min(TallestZone, 0.95f * (NoteGap(row) - NoteStrip));

    public static float LaneX(int lane) => (lane - (G138Lanes.Count - 1) / 2f) * LaneGap;

    [Template("Game138")]
    private static Node Game() =>
        GameScreen.Build<Game138SceneController>(game =>
        {
            var board = game.gameBoard;
            game.lanes = board.Add(Ui.Node("Lanes", 1080, 1580));
            game.zone = board.Add(GameAssets.Image("zone").Named("Zone")).Node;
            game.doubleBand = game.zone.Add(GameAssets.Image("zone-double").Named("DoubleBand")).Node;
            game.noteElementsParent = board.Add(Ui.Node("Notes", 1080, 1580));
            game.hitZone = board.Add(Ui.Node("NotesPanel", 1080, TallestZone));
            var hit = game.hitZone.Attach(Trigger());
            hit.TriggerEntered += contact => Note(contact, game.OnEnterZone);
            game.doubleZone = board.Add(Ui.Node("Double", 1080, TallestZone * DoubleShare));
            var twice = game.doubleZone.Attach(Trigger());
            twice.TriggerEntered += contact => Note(contact, note => note.x2 = true);
            twice.TriggerExited += contact => Note(contact, note => note.x2 = false);
            var stop = board.Add(Ui.Node("StopElements", 1080, 20).At(0, ZoneFoot - 10)).Attach(Trigger());
            stop.TriggerEntered += contact => Note(contact, game.OnStopMovement);

            var keys = board.Add(Ui.Node("Keys", 1080, KeyHeight).At(0, KeyY));
            for (var lane = 0; lane < G138Lanes.Count; lane++)
                game.notes.Add(Key(keys, lane));
            game.notesPanel = board.Add(Ui.Node("Effects", 1080, 1580));
            game.x2Image = game.notesPanel.Add(GameAssets.Icon("x2", 150).Named("X2")).Node.Inactive();
            game.hand = board.Add(HintHand.Create());
        });

    [Template("Game138/G138NoteElement")]
    private static Node Element()
    {
        var node = Ui.Node("G138NoteElement", NoteSide, NoteSide);
        var element = node.Attach<G138NoteElement>();
        element.imageComponent = node.Add(Ui.Image((Sprite?)null).Fill());
        element.boxCollider = node.Attach(
            new BoxCollider2D
            {
                IsTrigger = true,
                Layers = NoteLayer,
                MeetsLayers = ZoneLayer,
                Size = new Vector2(NoteSide * 0.8f, NoteStrip),
            }
        );
        return node;
    }

    private static BoxCollider2D Trigger() =>
        new()
        {
            IsTrigger = true,
            Layers = ZoneLayer,
            MeetsLayers = NoteLayer,
        };

    // Only a note meets a zone, but a copy may leave play within the step that it touches one.
    private static void Note(Contact contact, Action<G138NoteElement> met)
    {
        if (contact.Other.Node.TryGet<G138NoteElement>() is { } note && note.Node.Active)
            met(note);
    }

    private static G138Note Key(Node keys, int lane)
    {
        var name = G138Lanes.Names[lane];
        var node = keys.Add(Ui.Node($"Key {name}", LaneWidth, KeyHeight).At(LaneX(lane), 0).TakingHits());
        var key = node.Attach<G138Note>();
        (key.Lane, key.noteName, key.noteId) = (lane, name, G138Lanes.FirstNotes[lane]);
        key.shineObject = node.Add(GameAssets.Image($"key-{name}-lit").Fill()).Node.Inactive();
        key.face = node.Add(GameAssets.Image($"key-{name}").Fill());
        node.OnPress(key.Down, key.Up);
        return key;
    }
}
