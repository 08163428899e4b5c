/*
 * Builds on NextSingle, which stays below 1, so Chance(0) never holds and Chance(1) always does.
 */
namespace RoomNine.Engine;

public static class RandomExtensions
{
    extension(Random random)
    {
        public float Between(float min, float max) => min + ((max - min) * random.NextSingle());

        public bool Chance(float probability) => random.NextSingle() < probability;

        // The list must not be empty: Next(0) gives 0, which is no valid index there.
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
