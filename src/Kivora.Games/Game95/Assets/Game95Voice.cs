namespace Kivora.Packer.Generators;

/// <summary>
/// Speaks the name of every letter of each language, as a child learns it, numbered from 0 by its place in the
/// language's "letters". Turkish İ and ı stay single characters, as the balloons show them.
/// </summary>
static class Game95Voice
{
    static readonly Dictionary<string, Dictionary<char, string>> Names = new()
    {
        // The voice swallows "de", "te" and "ve" as little words, so those three are given as capitals.
        ["tr"] = Spelled(
            "A=a, B=be, C=ce, Ç=çe, D=D, E=e, F=fe, G=ge, Ğ=yumuşak ge, H=he, I=ı, İ=i, J=je, K=ke, L=le, M=me, N=ne, O=o, Ö=ö, P=pe, R=re, S=se, Ş=şe, T=T, U=u, Ü=ü, V=V, Y=ye, Z=ze"
        ),
        ["en"] = Capitals("ABCDEFGHIJKLMNOPQRSTUVWXYZ"),
        ["de"] = Merge(Capitals("ABCDEFGHIJKLMNOPQRSTUVWXZÄÖÜ"), Spelled("Y=Ypsilon")),
        ["us_es"] = Spelled(
            "A=a, B=be, C=ce, D=de, E=e, F=efe, G=ge, H=hache, I=i, J=jota, K=ka, L=ele, M=eme, N=ene, Ñ=eñe, O=o, P=pe, Q=cu, R=erre, S=ese, T=te, U=u, V=uve, W=uve doble, X=equis, Y=ye, Z=zeta"
        ),
        ["pt_br"] = Spelled(
            "A=á, B=bê, C=cê, D=dê, E=éh, F=éfe, G=gê, H=agá, I=I, J=jóta, K=cá, L=éle, M=ême, N=êne, O=ó, P=pê, Q=quê, R=érre, S=ésse, T=tê, U=U, V=vê, W=dáblio, X=xis, Y=ípsilon, Z=zê"
        ),
    };

    [Generator]
    static void Letters(Pack pack)
    {
        foreach (var (language, names) in Names)
        {
            var letters = pack.Read<Dictionary<string, string>>($"texts/{language}.json")["letters"];
            for (var place = 0; place < letters.Length; place++)
            {
                var letter = letters[place];
                if (!names.TryGetValue(letter, out var name))
                    throw new InvalidDataException($"The letter {letter} of \"{language}\" has no name to speak.");
                pack.Speak($"{language}_{place}", language, name);
            }
        }
    }

    static Dictionary<char, string> Capitals(string letters) =>
        letters.ToDictionary(letter => letter, letter => $"{letter}");

    /// <summary>Names written "A=a, B=be, ...".</summary>
    static Dictionary<char, string> Spelled(string list) =>
        list.Split(", ").Select(pair => pair.Split('=')).ToDictionary(pair => pair[0][0], pair => pair[1]);

    static Dictionary<char, string> Merge(Dictionary<char, string> first, Dictionary<char, string> second) =>
        first.Concat(second).ToDictionary();
}
