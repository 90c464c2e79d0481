namespace Kivora.App.Theme;

/// <summary>The app's colours, by their role.</summary>
public static class Palette
{
    public static readonly Color Text = Color.Rgb(0x23305A);
    public static readonly Color SoftText = Color.Rgb(0x5B6690);
    public static readonly Color GoldText = Color.Rgb(0xC98500);

    /// <summary>The levels reached, in the ring around a game's icon.</summary>
    public static readonly Color Level = Color.Rgb(0xF36F21);

    /// <summary>A sunken area on a card.</summary>
    public static readonly Color Well = Color.Rgb(0xEEF2FD);
    public static readonly Color RightWell = Color.Rgb(0xE1F6E7);
    public static readonly Color WrongWell = Color.Rgb(0xFFE8E6);
    public static readonly Color ChoiceWell = Color.Rgb(0xDEE9FF);
    public static readonly Color RewardWell = Color.Rgb(0xFFF3D1);

    /// <summary>The red of a form's field whose text was refused: its caption and its rim, and a wash of it behind the text.</summary>
    public static readonly Color FormProblem = Color.Rgb(0xFA4E4E);
    public static readonly Color FormProblemWell = Color.Lerp(Color.White, FormProblem, 0.14f);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Night = Color.Rgb(0x161B3A);

    public static readonly Tone Go = new(Color.Rgb(0x35B356), Color.Rgb(0x248A3F), Color.White);
    public static readonly Tone Choice = new(Color.Rgb(0x3D8BFF), Color.Rgb(0x2765C9), Color.White);
    public static readonly Tone Reward = new(Color.Rgb(0xFFC83D), Color.Rgb(0xE09B12), Text);
    public static readonly Tone Stop = new(Color.Rgb(0xFF6B5E), Color.Rgb(0xD2483D), Color.White);
    public static readonly Tone Accent = new(Color.Rgb(0x8C6BFF), Color.Rgb(0x6545D6), Color.White);
    public static readonly Tone Card = new(Color.White, Color.Rgb(0xC9D3EA), Text);
    public static readonly Tone Locked = new(Color.Rgb(0xD5DBEA), Color.Rgb(0xAEB7CF), SoftText);

    /// <summary>A button that lies on a card and should not draw the eye.</summary>
    public static readonly Tone Quiet = new(Well, Card.Edge, Text);

    /// <summary>The colours of pieces that are no verdict, the most distinct first.</summary>
    public static readonly Color[] Pieces = [.. PieceColors.All.Select(Color.Rgb)];

    /// <summary>The ground behind a store item, on which white things can be seen too.</summary>
    public static readonly Color Showcase = Color.Rgb(0xA5CAFF);

    /// <summary>The colour on which the packer sets the icons of that category's games.</summary>
    public static Tone Of(GameCategory category) =>
        category switch
        {
            GameCategory.Memory => Tone.Of(Color.Rgb(0xE84C34)),
            GameCategory.Attention => Tone.Of(Color.Rgb(0x3598DB)),
            GameCategory.Logic => Tone.Of(Color.Rgb(0x0B9EA0)),
            GameCategory.Visual => Tone.Of(Color.Rgb(0xE33995)),
            _ => Tone.Of(Color.Rgb(0x27AE61)),
        };
}
