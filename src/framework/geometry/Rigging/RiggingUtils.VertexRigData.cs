using Influences = System.Collections.Generic.OrderedDictionary<Dunegale.Platform.Scenes.Transform, float>;

namespace Corvane;

public static partial class RiggingUtils
{
    /// <summary>How strongly each bone pulls each vertex.</summary>
    public class VertexRigData
    {
        public const float NoInfluence = -1;

        public OrderedDictionary<int, Influences?> data = [];

        /// <summary>Replaces the bone's earlier weight; a negative one is ignored.</summary>
        public void AddInfluence(int index, Transform t, float weight)
        {
            if (weight >= 0)
                (GetInfluences(index) ?? (data[index] = []))[t] = weight;
        }

        public void RemoveInfluence(int index, Transform t) => GetInfluences(index)?.Remove(t);

        public void ClearInfluence(int index) => data.Remove(index);

        public Influences? GetInfluences(int index) => data.GetValueOrDefault(index);

        public float GetInfluence(int index, Transform t) =>
            GetInfluences(index)?.GetValueOrDefault(t, NoInfluence) ?? NoInfluence;

        public void NormalizeInfluences(int index)
        {
            if (GetInfluences(index) is not { } weights || weights.Values.Sum() is var sum && sum == 0)
                return;
            for (int i = 0; i < weights.Count; i++)
                weights.SetAt(i, weights.GetAt(i).Value / sum);
        }

        /// <summary>Keeps the heaviest bones, heaviest first, until their weights add up to 1.</summary>
        public void TrimInfluences(int index)
        {
            if (GetInfluences(index) is not { } weights)
                return;
            Influences kept = [];
            float sum = 0;
            foreach (var (bone, weight) in weights.OrderByDescending(influence => influence.Value))
            {
                if (sum < 1)
                    kept[bone] = MathF.Min(weight, 1 - sum);
                sum += weight;
            }
            data[index] = kept;
        }

        /// <summary>Shares the other's influences, in place of any that those vertices had here.</summary>
        public void Append(VertexRigData other)
        {
            foreach (var (index, weights) in other.data.ToArray())
                data[index] = weights;
        }

        /// <summary>Numbers the bones that still exist in the order they are first met.</summary>
        public void GenerateIndexMap(out Transform[] array, out Dictionary<Transform, int> dict)
        {
            array =
            [
                .. data
                    .Values.OfType<Influences>()
                    .SelectMany(weights => weights.Keys)
                    .Where(bone => bone != null)
                    .Distinct(),
            ];
            dict = array.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        }
    }
}
