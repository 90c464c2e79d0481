namespace Kivora.App.Core;

/// <summary>The random index lists from which games deal their rounds.</summary>
public static class RandomIndexes
{
    extension(RandomSource random)
    {
        /// <summary>The numbers from 1 (not 0) to <paramref name="count"/> in random order.</summary>
        public List<int> GenerateRandomIndexArrayForCount(int count) =>
            random.Shuffled(Enumerable.Range(1, Math.Max(0, count)));

        /// <summary>
        /// Splits a total into random shares of at least 1, one of them larger than all others. Empty when the total is
        /// too small for that.
        /// </summary>
        public List<int> GenerateIndexArrayWithMaxForTotal(int total, int indexCount)
        {
            if (indexCount <= 0 || indexCount >= total)
                return [];

            var shares = Enumerable.Repeat(1, indexCount).ToList();
            for (var left = total - indexCount; left > 0; left--)
                shares[random.Range(0, indexCount)]++;

            // The largest share is at least 2, so each rival can give 1 to the winner and still keep 1.
            var winner = shares.GetHighestValueIndex();
            var largest = shares[winner];
            for (var rival = winner + 1; rival < indexCount; rival++)
            {
                if (shares[rival] != largest)
                    continue;

                shares[rival]--;
                shares[winner]++;
            }
            return shares;
        }

        /// <summary>A sequence in which each index occurs as often as its count says; each step picks evenly among those not used up.</summary>
        public List<int> GenerateShowIndexWithCountForIndexArray(IEnumerable<int> counts)
        {
            var left = counts.ToArray();
            var open = Enumerable.Range(0, left.Length).Where(index => left[index] > 0).ToList();
            var sequence = new List<int>();
            while (open.Count > 0)
            {
                var index = random.Pick(open);
                sequence.Add(index);
                if (--left[index] == 0)
                    open.Remove(index);
            }
            return sequence;
        }
    }
}
