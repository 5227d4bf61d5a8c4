/*
 * Walks the slots of the table from 0 up to _Count, stepping over freed ones. The enumerator keeps
 * the version it started with and compares it on each move and reset, so the dictionary must not
 * be altered during a loop. Overwriting the value of an existing key counts as a change too.
 */
using System.Collections;

namespace Corvane;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>
    /// Returns the struct itself, so a foreach over the concrete type allocates nothing; the two
    /// interface versions below box it.
    /// </summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Visits the entries in slot order, and fails once the dictionary has changed.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary;
        private readonly int _Version;
        private int _Index;
        private KeyValuePair<TKey, TValue> _Current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary) =>
            (_Dictionary, _Version, _Index, _Current) = (dictionary, dictionary._Version, 0, default);

        public readonly KeyValuePair<TKey, TValue> Current => _Current;

        readonly object IEnumerator.Current => _Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (_Index < _Dictionary._Count)
            {
                var slot = _Index++;
                // Remove marks a freed slot with -1, while live hash codes have their sign bit
                // cleared and can't be negative.
                if (_Dictionary._HashCodes[slot] < 0)
                    continue;
                _Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                return true;
            }
            // Past the last slot, so that later calls answer false as well.
            (_Index, _Current) = (_Dictionary._Count + 1, default);
            return false;
        }

        void IEnumerator.Reset()
        {
            CheckVersion();
            (_Index, _Current) = (0, default);
        }

        public readonly void Dispose() { }

        /// <summary>
        /// Current doesn't check, so it still gives the last entry read after a change.
        /// </summary>
        private readonly void CheckVersion()
        {
            if (_Version != _Dictionary._Version)
                throw new InvalidOperationException(
                    $"Enumerator version {_Version} != Dictionary version {_Dictionary._Version}"
                );
        }
    }
}
