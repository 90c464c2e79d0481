/*
 * Turns a table of illustrations, each with its name in five languages, into the assets from which
 * the game is played and explained. The two generators do not depend on each other.
 * WordsAndPictures picks each level's words through LevelsOf, checks them in Entry and draws them
 * with Picture; Pages draws the icon, help pages and start screens through Board and Cut, with the
 * cat as the example. A word's id is its row in the table, counted from 1, and ties together its
 * list entry, its picture's name and its background colour.
 */
using System.Globalization;
using System.Text;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the pictures to be named and writes each language's word lists: one bundle for each language and level, with
/// the pictures of that level's words.
/// </summary>
static class Game39Art
{
    const double Width = 750;
    const double Height = 500;
    const int Levels = 5;
    const int PerLevel = 40;

    /// <summary>
    /// The order must match the name columns of Table: the language at index i is read from column
    /// i + 1, since column 0 holds the illustration. Swapping two entries here alone would give
    /// both languages the wrong words.
    /// </summary>
    static readonly string[] LanguageOrder = ["en", "de", "tr", "us_es", "pt_br"];

    static readonly string[] Backgrounds = ["#DFF1FF", "#FFF1D6", "#E3F7E1", "#FDE4EC", "#ECE6FF", "#FFF7C2"];

    // The illustration, then its name in English, German, Turkish, Spanish and Portuguese, in capitals.
    static readonly string[] Table =
    [
        "cat|CAT|KATZE|KEDİ|GATO|GATO",
        "dog|DOG|HUND|KÖPEK|PERRO|CACHORRO",
        "sun|SUN|SONNE|GÜNEŞ|SOL|SOL",
        "crescent-moon|MOON|MOND|AY|LUNA|LUA",
        "fish|FISH|FISCH|BALIK|PEZ|PEIXE",
        "bird|BIRD|VOGEL|KUŞ|PÁJARO|PÁSSARO",
        "deciduous-tree|TREE|BAUM|AĞAÇ|ÁRBOL|ÁRVORE",
        "bus|BUS|BUS|OTOBÜS|AUTOBÚS|ÔNIBUS",
        "red-apple|APPLE|APFEL|ELMA|MANZANA|MAÇÃ",
        "egg|EGG|EI|YUMURTA|HUEVO|OVO",
        "key|KEY|SCHLÜSSEL|ANAHTAR|LLAVE|CHAVE",
        "soccer-ball|BALL|BALL|TOP|PELOTA|BOLA",
        "birthday-cake|CAKE|TORTE|PASTA|PASTEL|BOLO",
        "banana|BANANA|BANANE|MUZ|PLÁTANO|BANANA",
        "carrot|CARROT|KAROTTE|HAVUÇ|ZANAHORIA|CENOURA",
        "house|HOUSE|HAUS|EV|CASA|CASA",
        "cow|COW|KUH|İNEK|VACA|VACA",
        "horse|HORSE|PFERD|AT|CABALLO|CAVALO",
        "duck|DUCK|ENTE|ÖRDEK|PATO|PATO",
        "frog|FROG|FROSCH|KURBAĞA|RANA|SAPO",
        "mouse|MOUSE|MAUS|FARE|RATÓN|RATO",
        "rabbit|RABBIT|HASE|TAVŞAN|CONEJO|COELHO",
        "bear|BEAR|BÄR|AYI|OSO|URSO",
        "lion|LION|LÖWE|ASLAN|LEÓN|LEÃO",
        "elephant|ELEPHANT|ELEFANT|FİL|ELEFANTE|ELEFANTE",
        "monkey|MONKEY|AFFE|MAYMUN|MONO|MACACO",
        "snake|SNAKE|SCHLANGE|YILAN|SERPIENTE|COBRA",
        "ewe|SHEEP|SCHAF|KOYUN|OVEJA|OVELHA",
        "chicken|HEN|HUHN|TAVUK|GALLINA|GALINHA",
        "honeybee|BEE|BIENE|ARI|ABEJA|ABELHA",
        "owl|OWL|EULE|BAYKUŞ|BÚHO|CORUJA",
        "penguin|PENGUIN|PINGUIN|PENGUEN|PINGÜINO|PINGUIM",
        "giraffe|GIRAFFE|GIRAFFE|ZÜRAFA|JIRAFA|GIRAFA",
        "tiger|TIGER|TIGER|KAPLAN|TIGRE|TIGRE",
        "zebra|ZEBRA|ZEBRA|ZEBRA|CEBRA|ZEBRA",
        "snail|SNAIL|SCHNECKE|SALYANGOZ|CARACOL|CARACOL",
        "ant|ANT|AMEISE|KARINCA|HORMIGA|FORMIGA",
        "automobile|CAR|AUTO|ARABA|CARRO|CARRO",
        "bicycle|BIKE|FAHRRAD|BİSİKLET|BICICLETA|BICICLETA",
        "airplane|AIRPLANE|FLUGZEUG|UÇAK|AVIÓN|AVIÃO",
        "ship|SHIP|SCHIFF|GEMİ|BARCO|NAVIO",
        "locomotive|TRAIN|ZUG|TREN|TREN|TREM",
        "rocket|ROCKET|RAKETE|ROKET|COHETE|FOGUETE",
        "tulip|FLOWER|BLUME|ÇİÇEK|FLOR|FLOR",
        "star|STAR|STERN|YILDIZ|ESTRELLA|ESTRELA",
        "cloud|CLOUD|WOLKE|BULUT|NUBE|NUVEM",
        "closed-book|BOOK|BUCH|KİTAP|LIBRO|LIVRO",
        "pencil|PENCIL|BLEISTIFT|KALEM|LÁPIZ|LÁPIS",
        "scissors|SCISSORS|SCHERE|MAKAS|TIJERAS|TESOURA",
        "alarm-clock|CLOCK|WECKER|SAAT|RELOJ|RELÓGIO",
        "bell|BELL|GLOCKE|ZİL|CAMPANA|SINO",
        "drum|DRUM|TROMMEL|DAVUL|TAMBOR|TAMBOR",
        "guitar|GUITAR|GITARRE|GİTAR|GUITARRA|VIOLÃO",
        "running-shoe|SHOE|SCHUH|AYAKKABI|ZAPATO|SAPATO",
        "socks|SOCKS|SOCKEN|ÇORAP|CALCETINES|MEIAS",
        "crown|CROWN|KRONE|TAÇ|CORONA|COROA",
        "glasses|GLASSES|BRILLE|GÖZLÜK|LENTES|ÓCULOS",
        "dress|DRESS|KLEID|ELBİSE|VESTIDO|VESTIDO",
        "bread|BREAD|BROT|EKMEK|PAN|PÃO",
        "cheese-wedge|CHEESE|KÄSE|PEYNİR|QUESO|QUEIJO",
        "glass-of-milk|MILK|MILCH|SÜT|LECHE|LEITE",
        "grapes|GRAPES|TRAUBEN|ÜZÜM|UVAS|UVAS",
        "strawberry|STRAWBERRY|ERDBEERE|ÇİLEK|FRESA|MORANGO",
        "cherries|CHERRIES|KIRSCHEN|KİRAZ|CEREZAS|CEREJAS",
        "lemon|LEMON|ZITRONE|LİMON|LIMÓN|LIMÃO",
        "pear|PEAR|BIRNE|ARMUT|PERA|PERA",
        "tomato|TOMATO|TOMATE|DOMATES|TOMATE|TOMATE",
        "ear-of-corn|CORN|MAIS|MISIR|MAÍZ|MILHO",
        "pizza|PIZZA|PIZZA|PİZZA|PIZZA|PIZZA",
        "candy|CANDY|BONBON|ŞEKER|DULCE|BALA",
        "cookie|COOKIE|KEKS|KURABİYE|GALLETA|BISCOITO",
        "bone|BONE|KNOCHEN|KEMİK|HUESO|OSSO",
        "tooth|TOOTH|ZAHN|DİŞ|DIENTE|DENTE",
        "eye|EYE|AUGE|GÖZ|OJO|OLHO",
        "ear|EAR|OHR|KULAK|OREJA|ORELHA",
        "nose|NOSE|NASE|BURUN|NARIZ|NARIZ",
        "raised-hand|HAND|HAND|EL|MANO|MÃO",
        "lollipop|LOLLIPOP|LUTSCHER|LOLİPOP|PALETA|PIRULITO",
        "baby|BABY|BABY|BEBEK|BEBÉ|BEBÊ",
        "robot|ROBOT|ROBOTER|ROBOT|ROBOT|ROBÔ",
        "red-heart|HEART|HERZ|KALP|CORAZÓN|CORAÇÃO",
        "wrapped-gift|GIFT|GESCHENK|HEDİYE|REGALO|PRESENTE",
        "balloon|BALLOON|BALLON|BALON|GLOBO|BALÃO",
        "door|DOOR|TÜR|KAPI|PUERTA|PORTA",
        "window|WINDOW|FENSTER|PENCERE|VENTANA|JANELA",
        "bed|BED|BETT|YATAK|CAMA|CAMA",
        "chair|CHAIR|STUHL|SANDALYE|SILLA|CADEIRA",
        "candle|CANDLE|KERZE|MUM|VELA|VELA",
        "basket|BASKET|KORB|SEPET|CANASTA|CESTA",
        "hammer|HAMMER|HAMMER|ÇEKİÇ|MARTILLO|MARTELO",
        "fire|FIRE|FEUER|ATEŞ|FUEGO|FOGO",
        "tent|TENT|ZELT|ÇADIR|CARPA|BARRACA",
        "mushroom|MUSHROOM|PILZ|MANTAR|HONGO|COGUMELO",
        "maple-leaf|LEAF|BLATT|YAPRAK|HOJA|FOLHA",
        "cactus|CACTUS|KAKTUS|KAKTÜS|CACTUS|CACTO",
        "volcano|VOLCANO|VULKAN|YANARDAĞ|VOLCÁN|VULCÃO",
        "crab|CRAB|KRABBE|YENGEÇ|CANGREJO|CARANGUEJO",
        "octopus|OCTOPUS|KRAKE|AHTAPOT|PULPO|POLVO",
        "spouting-whale|WHALE|WAL|BALİNA|BALLENA|BALEIA",
        "dolphin|DOLPHIN|DELFIN|YUNUS|DELFÍN|GOLFINHO",
        "fox|FOX|FUCHS|TİLKİ|ZORRO|RAPOSA",
        "wolf|WOLF|WOLF|KURT|LOBO|LOBO",
        "camel|CAMEL|KAMEL|DEVE|CAMELLO|CAMELO",
        "tangerine|ORANGE|ORANGE|PORTAKAL|NARANJA|LARANJA",
        "onion|ONION|ZWIEBEL|SOĞAN|CEBOLLA|CEBOLA",
        "potato|POTATO|KARTOFFEL|PATATES|PAPA|BATATA",
        "tractor|TRACTOR|TRAKTOR|TRAKTÖR|TRACTOR|TRATOR",
        "pineapple|PINEAPPLE|ANANAS|ANANAS|PIÑA|ABACAXI",
        "peach|PEACH|PFIRSICH|ŞEFTALİ|DURAZNO|PÊSSEGO",
        "broccoli|BROCCOLI|BROKKOLI|BROKOLİ|BRÓCOLI|BRÓCOLIS",
        "cucumber|CUCUMBER|GURKE|SALATALIK|PEPINO|PEPINO",
        "hedgehog|HEDGEHOG|IGEL|KİRPİ|ERIZO|OURIÇO",
        "worm|WORM|WURM|SOLUCAN|GUSANO|MINHOCA",
        "baby-chick|CHICK|KÜKEN|CİVCİV|POLLITO|PINTINHO",
        "parrot|PARROT|PAPAGEI|PAPAĞAN|LORO|PAPAGAIO",
        "kangaroo|KANGAROO|KÄNGURU|KANGURU|CANGURO|CANGURU",
        "koala|KOALA|KOALA|KOALA|KOALA|COALA",
        "panda|PANDA|PANDA|PANDA|PANDA|PANDA",
        "spoon|SPOON|LÖFFEL|KAŞIK|CUCHARA|COLHER",
        "magnet|MAGNET|MAGNET|MIKNATIS|IMÁN|ÍMÃ",
        "ring|RING|RING|YÜZÜK|ANILLO|ANEL",
        "castle|CASTLE|BURG|KALE|CASTILLO|CASTELO",
        "gloves|GLOVE|HANDSCHUH|ELDİVEN|GUANTE|LUVA",
        "scarf|SCARF|SCHAL|ATKI|BUFANDA|CACHECOL",
        "bat|BAT|FLEDERMAUS|YARASA|MURCIÉLAGO|MORCEGO",
        "crocodile|CROCODILE|KROKODIL|TİMSAH|COCODRILO|CROCODILO",
        "bucket|BUCKET|EIMER|KOVA|CUBETA|BALDE",
    ];

    [Generator]
    static void WordsAndPictures(Pack pack)
    {
        // Ids are positions in this array plus 1, so a row inserted in the middle renumbers all
        // the later words and can change their backgrounds and their order among names of equal
        // length. Adding at the end leaves the existing ids alone.
        var rows = Table.Select(row => row.Split('|')).ToArray();
        foreach (var (column, language) in LanguageOrder.Index())
        {
            var levels = LevelsOf(rows, column + 1);
            var list = new Dictionary<string, object>();
            foreach (var (level, ids) in levels.Index())
                list[$"level{level + 1}"] = ids.Select(id => Entry(id, rows[id - 1][column + 1])).ToArray();
            // A second pass, because every bundle carries the language's whole list with all five
            // levels, which must be complete first. Only the pictures are limited to the bundle's
            // own level.
            foreach (var (level, ids) in levels.Index())
            {
                var bundle = pack.Variant($"{language}_{level + 1}");
                // Game39GameManager looks up this name with its language, then the key "level"
                // plus its level number, so both spellings must stay in step with it.
                bundle.Data($"Game39_{language}_wordList", list);
                // The picture is named by the bare id, which is how the game finds it again from
                // the word it has drawn.
                foreach (var id in ids)
                    bundle.Picture($"{id}", Picture(rows[id - 1][0], id));
            }
        }
    }

    static object Entry(int id, string name)
    {
        var word = name.Normalize(NormalizationForm.FormC);
        // Counts letters as a reader sees them, not chars: a base letter with a combining mark is
        // one. The game cuts the picture into one piece per letter, so this count has to agree
        // with the spelling.
        var letters = new StringInfo(word).LengthInTextElements;
        // Stops the packing on a name that the game would refuse anyway, since its own reader
        // throws outside the same range.
        if (letters is < 2 or > 10)
            throw new InvalidDataException($"Game39: \"{word}\" has {letters} letters; a name has 2 to 10.");
        return new Dictionary<string, object>
        {
            ["id"] = id,
            ["lettercount"] = letters,
            ["name"] = word,
        };
    }

    /// <summary>
    /// The ids of each level's words: the language's names ordered by length, the shortest first, in overlapping
    /// windows of equal size from the shortest to the longest.
    /// </summary>
    static List<int[]> LevelsOf(string[][] rows, int column)
    {
        // Names of equal length are mixed by a fixed formula, so each run gives the same levels
        // without keeping the table's order. Ids 1, 2 and 3 get the keys 37, 74 and 10, which puts
        // SUN before CAT before DOG. Ids 101 apart share a key and stay in table order, as the
        // sort is stable.
        var ordered = rows.Select(
                (row, index) => (Id: index + 1, Length: new StringInfo(row[column]).LengthInTextElements)
            )
            .OrderBy(word => word.Length)
            .ThenBy(word => (word.Id * 37) % 101)
            .Select(word => word.Id)
            .ToArray();
        // Spreads the window starts evenly so that the last window ends on the longest word. With
        // 127 rows the step is 87 / 4 = 21.75 and the starts are 0, 22, 44, 65 and 87:
        // neighbouring levels share 18 or 19 words, and the fifth covers positions 87 to 126.
        var step = (ordered.Length - PerLevel) / (double)(Levels - 1);
        return
        [
            .. Enumerable
                .Range(0, Levels)
                .Select(level => ordered.Skip((int)Math.Round(level * step)).Take(PerLevel).ToArray()),
        ];
    }

    // A soft card with the thing large in its middle, so that every piece of the cut picture shows some of it.
    static Svg Picture(string illustration, int id)
    {
        var svg = new Svg(Width, Height);
        // A white thing would vanish into a pale card, so it gets the sky behind it.
        var background =
            illustration == "cloud"
                ? svg.Gradient("#8FD3FF", "#4FA8F0")
                : svg.Gradient("#FFFFFF", Backgrounds[id % Backgrounds.Length]);
        // Painted first, then the faint shadow, then the thing itself, because later shapes cover
        // earlier ones.
        svg.Rect(0, 0, Width, Height, background);
        if (illustration != "cloud")
            svg.Ellipse(Width / 2, Height * 0.86, 230, 34, "#000000").Opacity(0.08);
        svg.Place($"lib:{illustration}", Width / 2, Height / 2, 440);
        return svg;
    }

    // The cat's name in each language, for the pages that show how to play.
    static readonly Dictionary<string, string> CatNames = new()
    {
        ["en"] = "CAT",
        ["de"] = "KATZE",
        ["tr"] = "KEDİ",
        ["us_es"] = "GATO",
        ["pt_br"] = "GATO",
    };

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        // The icon is both the drawing surface and the owner of the clips. Three pieces with one
        // placed show the columns 0, 2, 1.
        Cut(icon, icon, "cat", 20, 24, 216, 144, 3, placed: 1, "#FFF1D6");
        // Letters of no language's word, since the icon is the same in all of them.
        foreach (var (i, letter) in "ABC".Index())
        {
            icon.Slab(56 + i * 72, 206, 62, 62, "#3D8BFF", 14);
            icon.Text($"{letter}", 56 + i * 72, 206, 40, "#FFFFFF");
        }
        pack.Picture("icon", icon);

        // These names stand apart from Table, so a new language needs an entry here as well to get
        // its help pages and start screen.
        foreach (var (language, name) in CatNames)
        {
            foreach (var page in new[] { 1, 2 })
            {
                var svg = Svg.HelpPage();
                // Board returns the centre of the button to be tapped next, and the hand is drawn
                // from there so that it follows the letter wherever the language's order puts it.
                var (handX, handY) = Board(svg, svg, name, language, page);
                svg.Use("art:theme/hand", handX - 20, handY + 10, 150);
                pack.Picture($"htp-{page}-{language}", svg);
                // English is stored a second time under the name without a language.
                if (language == "en")
                    pack.Picture($"htp-{page}", svg);
            }

            // The first page's board below the instruction; the game's hand taps the first letter, where it is told.
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            // The board is drawn in a shifted group while its clips and gradients go to the page
            // itself. The returned place is still in the board's own coordinates, without the
            // shift.
            var (x, y) = Board(start, start.Group().Move(StartLeft, StartTop), name, language, page: 1);
            pack.Picture($"startscreen-{language}", start);
            // Adds the shift back to get a point on the 1080 by 1920 page, 45 below the button's
            // centre and still on the button, which is 120 high. For GATO the G is the fourth of
            // six buttons at x = 513.3, which gives about (603, 1765).
            pack.Data($"start-move-{language}", new[] { StartLeft + x, StartTop + y + 45 });
        }
    }

    /// <summary>Where the start screen's board lies.</summary>
    const double StartLeft = 90;
    /// <summary>
    /// Moves together with the stored tap point, which is computed from it. StartLeft centres the
    /// 900 wide board on the 1080 wide page.
    /// </summary>
    const double StartTop = 960;

    /// <summary>The picture in its pieces, the slots and the letters, on a page 900 wide; gives the due letter's place.</summary>
    static (double X, double Y) Board(Svg root, SvgNode svg, string name, string language, int page)
    {
        var letters = new StringInfo(name).LengthInTextElements;
        svg.Rect(135, 60, 630, 420, "#FFFFFF", 36);
        // The first page shows the puzzle untouched; the second shows two pieces in place,
        // matching the two letters written into the slots below.
        Cut(root, svg, "cat", 150, 75, 600, 390, letters, placed: page == 1 ? 0 : 2, "#FFF1D6");
        // Slots are 130 apart for up to five letters and move closer from six on (760 / 6 =
        // 126.7), so that the row stays within the page. The row is centred on 450: four letters
        // start at 255.
        var step = Math.Min(130, 760.0 / letters);
        var first = 450 - step * (letters - 1) / 2;
        for (var i = 0; i < letters; i++)
        {
            svg.Rect(first + i * step - step * 0.42, 520, step * 0.84, step * 0.84, "#FFFFFF", 20);
            if (page == 2 && i < 2)
                svg.Text(
                    new StringInfo(name).SubstringByTextElements(i, 1),
                    first + i * step,
                    520 + step * 0.42,
                    step * 0.55,
                    "#23305A"
                );
        }
        var offered = Scrambled(name, language);
        var buttonStep = 760.0 / offered.Count;
        var buttonFirst = 450 - buttonStep * (offered.Count - 1) / 2;
        foreach (var (i, letter) in offered.Index())
        {
            var x = buttonFirst + i * buttonStep;
            // Greys as many buttons of a letter as the first two slots have used, counting from
            // the left, so a spare copy of a letter stays blue. For GATO the buttons read O, T, A,
            // G, M, O: A and G turn grey, and both O buttons stay.
            var used = page == 2 && offered.Take(i).Count(other => other == letter) < Used(name, letter);
            svg.Slab(x, 760, buttonStep * 0.82, 120, used ? "#AEB7CF" : "#3D8BFF", 24);
            if (!used)
                svg.Text(letter, x, 760, 70, "#FFFFFF");
        }
        // The next letter to tap: the first on page 1, the third on page 2 after the two already
        // set. The second page therefore needs a name of at least three letters.
        var due = new StringInfo(name).SubstringByTextElements(page == 1 ? 0 : 2, 1);
        // Takes the leftmost button with this letter. On page 2 that is an unused one as long as
        // the third letter differs from the first two, which holds for each of the cat's names.
        var target = offered.IndexOf(due);
        return (buttonFirst + target * buttonStep, 760);
    }

    // How many of the word's first two letters are this letter: those buttons are used on the second page.
    static int Used(string name, string letter) =>
        Enumerable.Range(0, 2).Count(i => new StringInfo(name).SubstringByTextElements(i, 1) == letter);

    // The word's letters and a few others, in an order that starts with none of them in place.
    static List<string> Scrambled(string name, string language)
    {
        // Splits by text elements so that an accented letter stays whole on its button, then
        // appends two extra letters. KEDİ becomes K, E, D, İ, M, Ş before the sort; an extra may
        // repeat a letter of the word, as the O does in GATO.
        var letters = Enumerable
            .Range(0, new StringInfo(name).LengthInTextElements)
            .Select(i => new StringInfo(name).SubstringByTextElements(i, 1))
            .Concat(language == "tr" ? ["M", "Ş"] : ["O", "M"])
            .ToList();
        return
        [
            .. letters
                .Select((letter, i) => (letter, key: (i * 5 + 3) % letters.Count))
                .OrderBy(x => x.key)
                .Select(x => x.letter),
        ];
    }

    // Draws a picture cut into columns, the first of them in place and the rest lying a little apart and out of order.
    /// <summary>Cuts the illustration into pieces on <paramref name="svg"/>, keeping the clips in <paramref name="root"/>.</summary>
    static void Cut(
        Svg root,
        SvgNode svg,
        string illustration,
        double x,
        double y,
        double width,
        double height,
        int pieces,
        int placed,
        string card
    )
    {
        var piece = width / pieces;
        for (var i = 0; i < pieces; i++)
        {
            // Which column of the picture slot i shows. Placed slots show their own; the rest are
            // filled from the last column backwards. Four pieces with none placed show 3, 2, 1, 0;
            // with two placed they show 0, 1, 3, 2.
            var shown = i < placed ? i : pieces - 1 - (i - placed);
            var gap = i < placed ? 0 : 10;
            // A loose piece loses 5 on each side, leaving 10 between neighbours, while placed
            // pieces touch and read as one picture.
            var left = x + i * piece + gap / 2.0;
            var clip = root.Clip(c => c.Rect(left, y, piece - gap, height, "#000000"));
            var group = svg.Group().Set("clip-path", clip);
            // Each piece gets its own stretch of card, since the clip leaves nothing visible
            // outside the piece.
            group.Rect(left, y, piece - gap, height, root.Gradient("#FFFFFF", card));
            // Draws the whole illustration shifted so that column "shown" falls into this slot's
            // clip. The last two terms centre a square of 0.9 times the height in the picture's
            // width. On the help page with four pieces, slot 0 shows column 3: left is 155, the
            // square starts at 155 - 450 + 300 - 175.5 = -170.5 and ends at 180.5, so 25.5 of its
            // right edge shows, as much as in the uncut picture.
            group.Use(
                $"lib:{illustration}",
                left - shown * piece + width / 2 - height * 0.45,
                y + height * 0.05,
                height * 0.9,
                height * 0.9
            );
        }
    }
}
