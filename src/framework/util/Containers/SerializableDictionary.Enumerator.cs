using System.Collections;

namespace Corvane;

public partial class SerializableDictionary<TKey, TValue>
{
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Visits the entries in slot order, and fails once the dictionary has changed.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int _Version = dictionary._Version;
        private int _Index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            while (_Index < dictionary._Count)
            {
                var slot = _Index++;
                if (dictionary._HashCodes[slot] == None)
                    continue;
                Current = new(dictionary._Keys[slot], dictionary._Values[slot]);
                return true;
            }
            Current = default;
            return false;
        }

        void IEnumerator.Reset()
        {
            CheckVersion();
            (_Index, Current) = (0, default);
        }

        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            if (_Version != dictionary._Version)
                throw new InvalidOperationException(
                    $"Enumerator version {_Version} != Dictionary version {dictionary._Version}"
                );
        }
    }
}
