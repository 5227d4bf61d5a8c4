/*
 * Picks the table's capacity, both at the start and when it grows. Sizes within the list come from
 * a lookup, and larger ones from a search by trial division.
 */
namespace Corvane;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The sizes a table may have.</summary>
    public static class PrimeHelper
    {
        private const int LargestSize = 2146435069;
        private const int AvoidedFactor = 101;

        // csharpier-ignore
        public static readonly int[] Primes =
        [
            3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
            1103, 1327, 1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519,
            21023, 25229, 30293, 36353, 43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307,
            270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191,
            2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
        ];

        /// <summary>Meant for sizes, so it doesn't trouble to rule out 1.</summary>
        public static bool IsPrime(int candidate)
        {
            if (candidate % 2 == 0)
                return candidate == 2;
            // The divisor is a long because its square could overflow an int for candidates near
            // the top of the range.
            for (long divisor = 3; divisor * divisor <= candidate; divisor += 2)
            {
                if (candidate % divisor == 0)
                    return false;
            }
            return true;
        }

        public static int GetPrime(int min)
        {
            if (min < 0)
                throw new ArgumentException("min < 0");
            // The list must stay in rising order, since the first match is taken: 0 gives 3 and 8
            // gives 11.
            if (min <= Primes[^1])
                return Array.Find(Primes, prime => prime >= min);

            // Setting the lowest bit starts the search at an odd number no smaller than min.
            for (var odd = min | 1; odd < int.MaxValue; odd += 2)
            {
                if (IsPrime(odd) && (odd - 1) % AvoidedFactor != 0)
                    return odd;
            }
            return min;
        }

        /// <summary>
        /// Doubles as a long for the comparison, so that overflow is noticed and capped. Ordinary
        /// growth goes from 3 through 6 to 7, then through 14 to 17.
        /// </summary>
        public static int ExpandPrime(int oldSize) =>
            oldSize < LargestSize && 2L * oldSize > LargestSize ? LargestSize : GetPrime(2 * oldSize);
    }
}
