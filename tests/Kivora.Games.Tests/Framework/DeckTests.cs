/*
 * Tests that a deck deals in shuffled rounds without repeats next to each other or within a hand.
 * Fixed seeds make each run deal alike.
 */
namespace Kivora.Games.Tests;

public sealed class DeckTests
{
    [Fact]
    public void EachRoundDealsEveryItemOnceAndNoItemComesTwiceRunning()
    {
        var deck = new Deck<char>("abc", new RandomSource(1));

        var dealt = Enumerable.Range(0, 300).Select(_ => deck.Draw()).ToList();

        // 300 draws from three items make 100 rounds; each, sorted, must read abc.
        Assert.All(dealt.Chunk(3), round => Assert.Equal("abc", string.Concat(round.Order())));
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void AHandHoldsNoItemTwiceEvenAcrossARefill()
    {
        var deck = new Deck<char>("abcde", new RandomSource(1));

        // Four of five leave one item over, so the second hand already spans a refill.
        for (var i = 0; i < 100; i++)
            Assert.Equal(4, deck.Draw(4).Distinct().Count());
    }
}
