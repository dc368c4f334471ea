namespace Korvath.Tools;

static class Chance
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        /// <summary>Each order of magnitude between the two is as likely as any other.</summary>
        public double Spread(double least, double most) => least * Math.Pow(most / least, dice.NextDouble());
    }
}
