/*
 * Checks the containers and the path search, where possible by comparing them with a plain
 * reference: the standard dictionary, a stable sort, or brute-force shortest paths. These
 * comparisons run on random input, so they cover many mixtures of operations and ties. The
 * remaining tests fix the edges: misuse, empty storage, duplicate enum values and shared search
 * buffers. Several of them look at internal arrays, because the stored layout is part of what must
 * hold.
 */
using Corvane.PathFinding;

namespace Corvane.Tests;

public class ContainerTests : EngineTest
{
    /// <summary>
    /// Read as unsigned, -1 is the largest value, so the order is Zero, Five, Negative, unlike the
    /// order of declaration.
    /// </summary>
    private enum Signed
    {
        Negative = -1,
        Zero,
        Five = 5,
    }

    /// <summary>
    /// Two names for 0, so that one value appears twice among the enum's members.
    /// </summary>
    private enum Twinned
    {
        First = 0,
        Alias = 0,
        Second = 1,
    }

    /// <summary>
    /// Removal leaves free slots which later additions fill, so matching the standard enumeration
    /// order means reusing slots in the same sequence. About 150 keys over 5000 steps cause plenty
    /// of reuse, and both maps are cleared at steps 0, 1700 and 3400.
    /// </summary>
    [Fact]
    public void TheStoredDictionaryAgreesWithTheStandardOneDownToItsOrder()
    {
        var (ours, standard) = (new SerializableDictionary<string, int>(), new Dictionary<string, int>());
        for (var step = 0; step < 5000; step++)
        {
            var key = $"key{Rng.Range(0, 150)}";
            if (step % 1700 == 0)
                new IDictionary<string, int>[] { ours, standard }.ForEach(map => map.Clear());
            else if (Rng.Value < 0.4f)
                Assert.Equal(standard.Remove(key), ours.Remove(key));
            else
                ours[key] = standard[key] = step;
            // The second index argument is the value returned for a missing key.
            Assert.Equal(standard.GetValueOrDefault(key, -1), ours[key, -1]);
            Assert.Equal(standard.ToList(), ours.ToList());
        }
    }

    /// <summary>
    /// The standard string hash differs between processes and would make stored hash codes useless.
    /// The mask clears the sign bit, turning 0xBF9CF968 into 0x3F9CF968. The copy holds the same
    /// asset, not a clone of it.
    /// </summary>
    [Fact]
    public void TheStoredDictionaryHashesTextsTheSameInEveryProcessAndSurvivesACopy()
    {
        const uint publishedFnv1aOfFoobar = 0xBF9CF968;
        var coins = new NumberCSO();
        var copy = (Domain)new Domain { _dict = { ["foobar"] = coins } }.Clone();

        Assert.Equal((int)(publishedFnv1aOfFoobar & int.MaxValue), copy._dict._HashCodes[0]);
        Assert.Same(coins, copy.GetComposedSO("foobar"));
    }

    [Fact]
    public void DictionariesRefuseMisuse()
    {
        var stored = new SerializableDictionary<string, int> { { "a", 1 } };
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(stored);
        var twoKeys = new DoubleDictionary<int, int, string> { [1, 2] = "x" };

        Assert.Equal("Key already exists: a", Assert.Throws<ArgumentException>(() => stored.Add("a", 2)).Message);
        Assert.Throws<KeyNotFoundException>(() => stored["b"]);
        Assert.Throws<ArgumentNullException>(() => stored.ContainsKey(null!));
        // One Add made version 1 and the write inside the loop makes it 2, which the enumerator
        // notices on its next step. The write itself has landed.
        Assert.Equal(
            "Enumerator version 1 != Dictionary version 2",
            Assert.Throws<InvalidOperationException>(() => stored.ForEach(_ => stored["b"] = 2)).Message
        );
        Assert.Throws<NotSupportedException>(view.Clear);
        // The read-only view wraps the dictionary without copying, so it shows the key added after
        // the view was made.
        Assert.Equal(2, view["b"]);
        Assert.Equal((true, false, 1), (twoKeys.ContainsKey(1, 2), twoKeys.ContainsKey(3, 2), twoKeys.Count));
        // The result is a prime not below the request, but not always the nearest: 4 gives 7, not
        // 5.
        Assert.Equal(
            [3, 7, 7199371],
            new[] { 0, 4, 7199370 }.Select(SerializableDictionary<int, int>.PrimeHelper.GetPrime)
        );

        // An empty bucket array has no slot to look in, so lookups and removals must answer false
        // before computing an index. The first write then allocates the smallest size, 3.
        var bare = new SerializableDictionary<string, int> { _Buckets = [] };
        Assert.Equal((false, false), (bare.ContainsKey("a"), bare.Remove("a")));
        bare["a"] = 1;
        Assert.Equal((3, 1), (bare._Buckets.Length, bare["a"]));
    }

    /// <summary>
    /// Items are matched to keys by position in unsigned order, so reordering the enum's values
    /// would reassign stored items. A number that is not a member has no position and throws.
    /// </summary>
    [Fact]
    public void AnEnumDictionaryKeepsItsItemsInUnsignedOrder()
    {
        var names = new EnumDictionary<Signed, string> { items = ["zero", "five", "negative"] };

        Assert.All(names, pair => Assert.Equal(pair.Key.ToString().ToLower(), names[pair.Key]));
        Assert.Throws<IndexOutOfRangeException>(() => names.Get((Signed)2));
    }

    /// <summary>
    /// Keys take the positions 0, 0, 1. A lookup stops at the first match, so Alias gives "a" and
    /// "b" is reached only by enumeration. Count is the length of the items, surplus included,
    /// while enumeration ends with the keys.
    /// </summary>
    [Fact]
    public void AnEnumDictionaryLooksUpAValuesFirstKeyButEnumeratesEveryKey()
    {
        var twinned = new EnumDictionary<Twinned, string> { items = ["a", "b", "c", "surplus"] };
        Assert.Equal(("a", "a", "c"), (twinned[Twinned.First], twinned[Twinned.Alias], twinned[Twinned.Second]));
        Assert.Equal([(0, "a"), (0, "b"), (1, "c")], twinned.Select(pair => ((int)pair.Key, pair.Value)));
        Assert.Equal(4, twinned.Count);

        var cut = new EnumDictionary<Twinned, string> { items = ["a", "b"] };
        List<string> seen = [];
        // Enumeration is lazy: the pairs that have items are delivered before the third key fails.
        Assert.Throws<IndexOutOfRangeException>(() =>
        {
            foreach (var pair in cut)
                seen.Add(pair.Value);
        });
        Assert.Equal(["a", "b"], seen);
        Assert.Throws<IndexOutOfRangeException>(() => cut[Twinned.Second]);
        Assert.Throws<NullReferenceException>(() => new EnumDictionary<Twinned, string>()[Twinned.First]);
    }

    /// <summary>
    /// With 200 items on fewer than 20 priorities ties are certain, and they must leave in order of
    /// arrival, as OrderBy keeps them.
    /// </summary>
    [Fact]
    public void BothPriorityQueuesAgreeWithAStableSort()
    {
        var entries = Enumerable.Range(0, 200).Select(item => (Item: item, Priority: Rng.Range(-9, 9))).ToList();
        var (whole, real) = (new Queue.PriorityQueue<int>(), new PriorityQueue<int>());
        foreach (var (item, priority) in entries)
        {
            // Each item first enters at 99 and is then moved, so the order also depends on
            // ChangePriority keeping the heap and the ties right.
            whole.Enqueue(item, 99);
            whole.ChangePriority(item, priority);
            real.Enqueue(item, priority);
        }

        Assert.All(
            entries.OrderBy(entry => entry.Priority),
            entry => Assert.Equal((entry.Item, entry.Item), (whole.Dequeue(), real.Dequeue()))
        );
        // The two differ when empty: one throws, the other returns the default.
        Assert.Throws<InvalidOperationException>(() => whole.Dequeue());
        Assert.Equal(0, real.Dequeue());
    }

    [Fact]
    public void PicksFollowTheWeightsAsTheyChange()
    {
        var list = new WeightedList<char>([('a', 1), ('b', 9), ('c', 5)]);
        // Draws once before the weights change, so that totals kept from this call would spoil the
        // later picks if they were not renewed.
        list.GetRandomOptimized();
        list.SetEntry('b', 3);
        list.RemoveEntry('c');
        // One value is missing; with fulfill set, 'b' receives the remaining 0.75.
        var chances = new EnumChanceDistribution<char>
        {
            keys = ['a', 'b'],
            values = [0.25f],
            fulfill = true,
        };

        Func<char>[] pickers =
        [
            list.GetRandom,
            list.GetRandomOptimized,
            () => chances.GetRandom(),
            () => BasicGenerator.GetWeightedRandom([('a', 1), ('b', 3)]),
        ];
        // Weights 1 and 3 give 'b' in 3000 of 4000 picks on average. The standard deviation is
        // about 27, so a margin of 120 rarely fails by chance.
        Assert.All(pickers, pick => Assert.InRange(Enumerable.Range(0, 4000).Count(_ => pick() == 'b'), 2880, 3120));
        Assert.Equal(0.25f, list.GetChance('a'));
    }

    /// <summary>
    /// A new pair goes in before the last one: a, then b a, then b c a. Assigning to a known key
    /// changes its partner in place, which is why Top no longer leads anywhere.
    /// </summary>
    [Fact]
    public void ConnectionsAreFoundFromBothSidesAndNewOnesGoBeforeTheLast()
    {
        var table = new TwoWayConnection<string, Side>
        {
            ["a"] = Side.Top,
            ["b"] = Side.Left,
            [Side.Right] = "c",
        };
        table["a"] = Side.Bottom;

        Assert.Equal(["b", "c", "a"], table.t1s);
        Assert.Equal(("a", Side.Right, null), (table[Side.Bottom], table["c"], table[Side.Top]));
        // Shrinking cuts from the end, and growing again adds an empty pair rather than bringing
        // the old one back.
        table.Count = 1;
        table.Count = 2;
        Assert.Equal([new("b", Side.Left), default], table);

        var stored = table.t1s[0];
        // An equal text in a different object finds the stored key, and only the partner is
        // replaced; the key object stays.
        table[new string(stored.ToCharArray())] = Side.Top;
        Assert.Same(stored, table.t1s[0]);
        Assert.Equal(Side.Top, table.t2s[0]);
    }

    [Fact]
    public void TheSearchFindsPathsAsCheapAsBruteForceDoes()
    {
        const int size = 12;
        string[] nodes = [.. Enumerable.Range(0, size).Select(i => $"{i}")];
        for (var graph = 0; graph < 50; graph++)
        {
            var edges = nodes.ToDictionary(
                from => from,
                _ => nodes.Where(_ => Rng.Value < 0.17f).ToDictionary(to => to, _ => Rng.Range(1, 9))
            );
            // Relaxing every edge once per node is enough, since a cheapest path never visits a
            // node twice. Unreachable nodes stay at infinity.
            var cheapest = nodes.ToDictionary(node => node, node => node == nodes[0] ? 0 : float.PositiveInfinity);
            foreach (var from in Enumerable.Repeat(nodes, size).SelectMany(pass => pass))
            foreach (var (to, cost) in edges[from])
                cheapest[to] = Math.Min(cheapest[to], cheapest[from] + cost);

            List<string> path = ["stale"];
            foreach (var goal in nodes)
            {
                // The estimate of 1 for any other node never exceeds the true cost, because each
                // edge costs at least 1. A larger estimate could make the search settle for a
                // dearer path.
                var found = PathFindings.AStar(
                    nodes[0],
                    goal,
                    node => [.. edges[node].Keys],
                    (a, b) => edges[a][b],
                    (a, b) => a == b ? 0 : 1,
                    path
                );
                // A path from the start to itself has one node and no pairs, so it sums to 0.
                // Costs are whole numbers, so exact comparison is fine.
                Assert.Equal(
                    cheapest[goal],
                    found ? path.ChainPair((to, from) => edges[from][to]).Sum() : float.PositiveInfinity
                );
                // The list passed in is reused: it has to lose "stale" in either case and end up
                // empty when no path exists.
                Assert.Equal(found ? (nodes[0], goal) : default, (path.FirstOrDefault(), path.LastOrDefault()));
            }
        }
    }

    /// <summary>
    /// The search works in shared buffers, one set per node type, so whatever a caller leaves in
    /// them is lost with the next search.
    /// </summary>
    [Fact]
    public void TheSearchReusesOneQueueAndOneMapOfEachKindPerNodeType()
    {
        var queue = PathFindings.GetPriorityQueue<string>();
        queue.Enqueue("left over", 1);
        var costs = PathFindings.GetDictionary<string, float>();

        List<string> path = ["stale"];
        // The start already meets the goal, so the neighbour function must not be called; it
        // throws to prove that.
        Assert.True(
            PathFindings.ShortestPath(
                "a",
                node => node == "a",
                _ => throw new InvalidOperationException(),
                result: path
            )
        );
        Assert.Equal(["a"], path);
        Assert.Equal((0, 0f), (queue.Count, costs["a"]));
        Assert.Same(queue, PathFindings.GetPriorityQueue<string>());
        Assert.True(queue.IsEmpty);
        Assert.NotSame(PathFindings.GetPriorityQueue<Asset>(), PathFindings.GetPriorityQueue<string>());
        Assert.NotSame(costs, PathFindings.GetDictionary<string, string>());

        // The goal is unreachable and both nodes lie on a cycle, so the search ends only if it
        // does not expand visited nodes again.
        var cycle = new Dictionary<string, List<string>> { ["a"] = ["b"], ["b"] = ["a", "b"] };
        Assert.False(PathFindings.ShortestPath("a", node => node == "c", node => cycle[node], result: path));
        Assert.Empty(path);
    }

    [Fact]
    public void TaggedObjectsSortByTagAndTieWithAnythingUntagged()
    {
        var (apple, banana) = (new TaggedObject<Asset> { tag = "apple" }, new TaggedObject<Asset> { tag = "banana" });
        var (three, five) = (
            new EnumTaggedObject<int, string> { tag = 3 },
            new EnumTaggedObject<int, string> { tag = 5 }
        );
        // Set on the lower tag to show that order follows the tag alone; the value would put it
        // after the one that has none.
        three.tagValue = "nine";

        Assert.Equal([apple, banana], new[] { banana, apple }.Order());
        Assert.Equal([three, five], new[] { five, three }.Order());
        Assert.Equal((0, 0), (apple.CompareTo(new TaggedObject<Asset>()), five.CompareTo("five")));
    }

    /// <summary>
    /// The callback reads the count itself, so 1, 2, 1 shows that it runs after the change. The
    /// failed Dequeue adds no entry.
    /// </summary>
    [Fact]
    public void AnEventedQueueReportsAfterEachChangeButNotAFailedOne()
    {
        var (queue, counts) = (new EventedQueue<char>(), new List<int>());
        queue.OnCountChanged = () => counts.Add(queue.Count);

        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
        "ab".ForEach(queue.Enqueue);

        Assert.Equal('a', queue.Dequeue());
        Assert.Equal([1, 2, 1], counts);
    }
}
