namespace Kivora.Games.Game101;

/// <summary>Draws a whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
public delegate int G101Pick(int min, int max);

/// <summary>One child on the board: gender, hair and what it wears, and the pictures of its layers.</summary>
public sealed class Character101
{
    public bool isTarget { get; set; }

    /// <summary>1 a girl, 2 a boy; 0 for a code that names neither, who gets no features and no pictures.</summary>
    public int gender { get; set; }

    public int eyeglass { get; set; }
    public int hat { get; set; }
    public int hairband { get; set; }
    public int earing { get; set; }
    public int mustache { get; set; }

    /// <summary>1 blonde, 2 black, 3 red.</summary>
    public int hairColor { get; set; }

    public string? faceSprite { get; private set; }
    public string? eyeglassSprite { get; private set; }
    public string? hairbandSprite { get; private set; }
    public string? hairSprite { get; private set; }
    public string? earingSprite { get; private set; }
    public string? mustacheSprite { get; private set; }

    /// <summary>The feature's value: 1 without, 2 with, 0 not set, which is drawn as without.</summary>
    public int this[G101Feature feature]
    {
        get =>
            feature switch
            {
                G101Feature.Glasses => eyeglass,
                G101Feature.Hat => hat,
                G101Feature.Hairband => hairband,
                G101Feature.Earrings => earing,
                _ => mustache,
            };
        set
        {
            switch (feature)
            {
                case G101Feature.Glasses:
                    eyeglass = value;
                    break;
                case G101Feature.Hat:
                    hat = value;
                    break;
                case G101Feature.Hairband:
                    hairband = value;
                    break;
                case G101Feature.Earrings:
                    earing = value;
                    break;
                default:
                    mustache = value;
                    break;
            }
        }
    }

    /// <summary>Whether the child is seen wearing it.</summary>
    public bool Wears(G101Feature feature) => this[feature] == G101Said.With;

    /// <summary>Chooses the pictures of the layers: a face and a hair style of the child's own, and what it wears.</summary>
    public void SetSprite(G101Pick pick)
    {
        if (gender == G101Code.Boy)
        {
            faceSprite = $"m{pick(1, 5)}";
            eyeglassSprite = Wears(G101Feature.Glasses) ? "m_gl1" : null;
            // A cap is drawn with the hair that shows below it.
            hairSprite = Wears(G101Feature.Hat) ? $"m_ha1{hairColor}" : $"m_hs{pick(1, 4)}{hairColor}";
            mustacheSprite = Wears(G101Feature.Mustache) ? $"m_fh1{hairColor}" : null;
        }
        else if (gender == G101Code.Girl)
        {
            faceSprite = $"f{pick(1, 5)}";
            eyeglassSprite = Wears(G101Feature.Glasses) ? "f_gl1" : null;
            hairbandSprite = Wears(G101Feature.Hairband) ? $"f_ha{pick(1, 4)}" : null;
            hairSprite = $"f_hs{pick(1, 4)}{hairColor}";
            earingSprite = Wears(G101Feature.Earrings) ? $"f_ea{pick(1, 3)}" : null;
        }
    }

    public override string ToString() =>
        $"{(gender == G101Code.Girl ? "girl" : "boy")} hair {hairColor} glasses {eyeglass} hat {hat} hairband {hairband} earrings {earing} mustache {mustache}";
}
