namespace Lunabel.Game.Battle;

/// <summary>The battle's two kinds of roll.</summary>
public static class Chances
{
    extension(RandomStream stream)
    {
        /// <summary>Against a draw from 1 to 100, so fractions of a percent do not count.</summary>
        public bool Passes(double percent) => percent >= stream.Range(1, 101);

        /// <summary>Against a draw from 1 to 1000.</summary>
        public bool PassesFine(double percent) => percent * 10 >= stream.Range(1, 1001);
    }
}
