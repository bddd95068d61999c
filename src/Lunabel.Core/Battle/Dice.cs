namespace Lunabel.Core.Battle;

/// <summary>The rolls of the battle. Each compares a chance with a whole number, so a chance counts only down to the die's step.</summary>
public static class Dice
{
    extension(IRandomSource random)
    {
        /// <summary>From 1 to <paramref name="sides"/>.</summary>
        public int Roll(int sides) => random.Range(1, sides + 1);

        /// <summary>Both ends included.</summary>
        public int Between(int low, int high) => random.Range(low, high + 1);

        /// <summary>The position of one of the rows, each as likely as its weight.</summary>
        public int Weighted<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> weightOf)
        {
            // Summed by index, as the spells' draw does at every boss's hoard.
            int sum = 0;
            for (int row = 0; row < rows.Count; row++)
                sum += weightOf(rows[row]);

            int index = 0;
            for (int roll = random.Roll(sum); roll > weightOf(rows[index]); index++)
                roll -= weightOf(rows[index]);
            return index;
        }

        public bool Chance(double percent) => percent >= random.Roll(100);

        public bool Chance(float percent, int sides) => percent * (sides / 100) >= random.Roll(sides);
    }
}
