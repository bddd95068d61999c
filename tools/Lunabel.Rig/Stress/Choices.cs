/*
 * Draws from a seeded stream, so the same seed and calls give the same choices.
 */
using Lunabel.Engine;

namespace Lunabel.Rig.Stress;

/// <summary>The choices that the stress runs make from their seeded streams.</summary>
internal static class Choices
{
    extension(RandomStream random)
    {
        public bool OneIn(int cases) => random.Range(0, cases) == 0;

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

        public T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            double left = random.NextDouble() * choices.Sum(weight);
            // Weights 1 and 3 with a draw of 0.5 leave 2, then 1: the last choice, which also
            // catches rounding.
            return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }
    }
}
