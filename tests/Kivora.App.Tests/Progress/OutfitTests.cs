/*
 * Dresses the default outfit, whose ids are 1, 7, 13, 20 and 27, with items one after another and
 * checks which ids are worn at the end.
 */
using static Kivora.App.Core.KRConstants.CharacterItemCategory;

namespace Kivora.App.Tests.Progress;

public sealed class OutfitTests
{
    // The items put on over the default outfit get the ids 100, 101 and so on.
    [Theory]
    [InlineData(new[] { Skin }, new[] { 7, 13, 20, 27, 100 })]
    [InlineData(new[] { LongSleeve, Sleeveless }, new[] { 1, 7, 20, 27, 101 })]
    [InlineData(new[] { HeadGear, Glasses, Hat }, new[] { 1, 7, 13, 20, 27, 101, 102 })]
    [InlineData(new[] { Watch, WristBand }, new[] { 1, 7, 13, 20, 27, 100, 101 })]
    [InlineData(new[] { Watch, WristBand, Gloves, Back, Body }, new[] { 1, 7, 103, 104 })]
    [InlineData(new[] { Body, Hat, Body }, new[] { 1, 7, 101, 102 })]
    [InlineData(new[] { Body, Legs }, new[] { 1, 7, 101, 13, 27 })]
    [InlineData(new[] { Body, LongSleeve }, new[] { 1, 7, 101, 20, 27 })]
    [InlineData(new[] { Body, Watch, Gloves }, new[] { 1, 7, 101, 13, 20, 27, 102 })]
    public void AnItemReplacesWhatItCoversAndNobodyIsLeftUndressed(CharacterItemCategory[] putOn, int[] worn)
    {
        var outfit = Outfit.CreateDefaultItems();
        // Each call returns the outfit for the next. Body followed by Legs shows why the order
        // matters: Body removes 13, 20 and 27, then Legs takes its place and 13 and 27 come back
        // behind it.
        foreach (var (index, category) in putOn.Index())
            outfit = Outfit.With(outfit, new AvatarItem { id = 100 + index, catId = category });

        Assert.Equal(worn, outfit.Select(item => item.id));
    }
}
