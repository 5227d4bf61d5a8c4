/*
 * Checks the extension methods for lists, sequences, grids and dictionaries, mostly by joining
 * results into short strings that show order and grouping at a glance. Several of the sequences
 * are lazy, so the tests also fix when the source is read and what happens if it is read twice,
 * partly or not at all. The chunks of a split share one cursor over the source, which makes the
 * order of reading part of the result.
 */
namespace Corvane.Tests;

public class CollectionTests : EngineTest
{
    /// <summary>
    /// Reads each chunk to its end before asking for the next, which the splits need because their
    /// chunks share a cursor.
    /// </summary>
    private static string Chunks<T>(IEnumerable<IEnumerable<T>> chunks) =>
        string.Join(" ", chunks.Select(chunk => string.Concat(chunk)));

    /// <summary>
    /// Walk asks for indexes -2 to 6 of four elements. Clamping repeats the ends, repeating wraps
    /// -1 to 'd', and ping-pong turns without doubling the ends, so 4 gives 'c' and -1 gives 'b'.
    /// Empty sources give the default value instead of failing.
    /// </summary>
    [Fact]
    public void IndexesClampWrapAndTurnBackAlikeInListsAndSequences()
    {
        const string sequence = "abcd";
        var list = sequence.ToList();

        Assert.Equal(["aaabcdddd", "aaabcdddd"], [Walk(list.GetClamped), Walk(i => sequence.GetClamped(i))]);
        Assert.Equal(["cdabcdabc", "cdabcdabc"], [Walk(list.GetRepeat), Walk(i => sequence.GetRepeat(i))]);
        Assert.Equal(["cbabcdcba", "cbabcdcba"], [Walk(list.GetPingPong), Walk(i => sequence.GetPingPong(i))]);
        Assert.Equal("--abcd---", Walk(i => list.TryGet(i, '-')));
        Assert.Equal((default(char), 0), ("".GetRepeat(3), Array.Empty<int>().GetRandom()));

        static string Walk(Func<int, char> at) => string.Concat(Enumerable.Range(-2, 9).Select(at));
    }

    [Fact]
    public void ASeededOrderFollowsTheDigestsAndARandomOneIsDrawnEachTime()
    {
        // The SHA-256 digests of these letters begin with ca, 3e, 2e and 18.
        Assert.Equal("dcba", string.Concat("abcd".SeededShuffle(letter => $"{letter}")!));
        // The seeded pick is the element with the lowest digest; if all digests are equal, the
        // first element wins.
        Assert.Equal(('d', 'a'), ("abcd".GetRandom(letter => $"{letter}"), "abcd".GetRandom((_, _) => "same")));

        var shuffled = Enumerable.Range(0, 20).RandomShuffle()!;
        // The shuffle is lazy and draws a new order on each enumeration, so a caller who needs a
        // stable order must store it in a list.
        Assert.NotEqual(shuffled.ToList(), shuffled.ToList());
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.Null("".RandomShuffle());
    }

    [Fact]
    public void SequencesAreReshaped()
    {
        // Takes one element from each sequence per pass and skips those that have run out: 1 a x,
        // then 2 y, then 3.
        Assert.Equal("1ax2y3", string.Concat(new[] { "123", "a", "xy" }.LoopAcross()));
        Assert.Equal("cdeab", string.Concat("abcde".SendToBack(2)));
        Assert.Equal([3, 5], new[] { 1, 4, 9 }.ChainPair((later, earlier) => later - earlier));
        Assert.Equal(
            ["ab cd e", "a b", "A Bc De"],
            [Chunks("abcde".SplitEvery(2)), Chunks("ab".SplitEvery(0)), Chunks("ABcDe".SplitWhere(char.IsUpper))]
        );
        // Two of three letters are upper case, and the second argument rounds 0.666… to two
        // digits.
        Assert.Equal(
            (true, false, 0.67f),
            ("aba".HasDuplicate(), "abc".HasDuplicate(), "aBC".RatioOf(char.IsUpper, 2))
        );
        // Permutations pair every element of one list with every element of the other, the later
        // list's element standing first. Combinations ignore order, so 21 is left out as a repeat
        // of 12.
        Assert.Equal(
            ["a1 b1 a2 b2", "11 12 22"],
            [Chunks(ArrayUtils.Permutations(["12", "ab"])), Chunks(ArrayUtils.Combinations(["12", "12"]))]
        );
    }

    /// <summary>
    /// On the first pass the queue is empty, then the feeder enqueues 10 and yields 1. The second
    /// pass gives 10 and 2, the third 20. Dropping a sequence at its first false would lose both
    /// arrivals.
    /// </summary>
    [Fact]
    public void InterleavingAsksASequenceThatHadNothingAgainOnTheNextPass()
    {
        var arrivals = new Queue<int>();
        var feeder = Enumerable
            .Range(1, 2)
            .Select(i =>
            {
                arrivals.Enqueue(i * 10);
                return i;
            });

        Assert.Equal([1, 10, 2, 20], new[] { new Arrivals(arrivals), feeder }.LoopAcross());
    }

    /// <summary>Whatever has arrived by the time it is asked.</summary>
    private sealed class Arrivals(Queue<int> queue) : IEnumerable<int>, IEnumerator<int>
    {
        public int Current { get; private set; }
        object System.Collections.IEnumerator.Current => Current;

        /// <summary>
        /// False is not final here: a later call succeeds if something has been enqueued meanwhile.
        /// </summary>
        public bool MoveNext()
        {
            if (!queue.TryDequeue(out var next))
                return false;
            Current = next;
            return true;
        }

        public IEnumerator<int> GetEnumerator() => this;

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => this;

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }

    /// <summary>
    /// The wrapper holds the array without copying it, so 'c' written afterwards is seen.
    /// Concatenating the single-element sequence with itself shows that it can be enumerated more
    /// than once.
    /// </summary>
    [Fact]
    public void ArgumentsAreWalkedFromTheArrayItselfEveryTime()
    {
        char[] letters = ['a', 'b'];
        var walked = ArrayUtils.ParamsEnumerable(letters);
        letters[1] = 'c';
        var once = ArrayUtils.UnitEnumerable('x');

        Assert.Equal(
            ("ac", "", "xx"),
            (
                string.Concat(walked),
                string.Concat(ArrayUtils.ParamsEnumerable<char>()),
                string.Concat(once.Concat(once))
            )
        );
        Assert.Throws<NotSupportedException>(() => walked.GetEnumerator().Reset());
    }

    /// <summary>
    /// Sizes below 1 count as 1, which keeps the split from making empty chunks without end.
    /// </summary>
    [Theory]
    [InlineData("12345", 2, "12 34 5")]
    [InlineData("12345", 1, "1 2 3 4 5")]
    [InlineData("12345", 0, "1 2 3 4 5")]
    [InlineData("12345", -2, "1 2 3 4 5")]
    [InlineData("", 2, "")]
    public void ChunksOfASizeTakeWhatIsLeftAtTheEnd(string source, int every, string expected) =>
        Assert.Equal(expected, Chunks(source.SplitEvery(every)));

    /// <summary>
    /// The test is on character codes, whose parity matches the digit's because '0' is 48. In "23"
    /// the leading 2 is a marker, yet no empty chunk comes before it.
    /// </summary>
    [Theory]
    [InlineData("123456", "1 23 45 6")]
    [InlineData("23", "23")]
    [InlineData("", "")]
    public void ChunksBeginAtMarkersButTheFirstElementIsNeverTested(string source, string expected) =>
        Assert.Equal(expected, Chunks(source.SplitWhere(digit => digit % 2 == 0)));

    /// <summary>
    /// A new chunk starts at the cursor's current element, and the cursor moves only when a chunk
    /// is asked for more. Skipped chunks therefore consume nothing, and Take(2) stops on 'b'
    /// without passing it, so the next chunk begins with 'b' again.
    /// </summary>
    [Fact]
    public void ChunksShareOneCursorSoASkippedOrUnfinishedOneIsBegunAgain()
    {
        Assert.Equal("ab cd e", Chunks("abcde".SplitEvery(2).Skip(1)));
        Assert.Equal("A Bc De", Chunks("ABcDe".SplitWhere(char.IsUpper).Skip(2)));
        Assert.Equal("ab bc cd de e", Chunks("abcde".SplitEvery(3).Select(chunk => chunk.Take(2))));
    }

    [Fact]
    public void SplittingEndsWhereTheSourceDoesEvenWhenTheChunksAreNotRead()
    {
        // Take(99) guards against an endless sequence: with unread chunks the split itself must
        // move on to the source's end.
        Assert.Equal(
            (3, 3),
            ("abcde".SplitEvery(2).Take(99).Count(), "ABcDe".SplitWhere(char.IsUpper).Take(99).Count())
        );
        // First reads only the element under the cursor, so all three chunks show 'a'.
        Assert.Equal("aaa", string.Concat("abcde".SplitEvery(2).Take(99).Select(chunk => chunk.First())));
    }

    /// <summary>
    /// Making the split runs none of its body, so the null goes unnoticed until the first element
    /// is requested.
    /// </summary>
    [Fact]
    public void ANullSourceFailsOnlyWhenTheSplitIsRead()
    {
        var (every, where) = (((string)null!).SplitEvery(2), ((string)null!).SplitWhere(char.IsUpper));

        Assert.Throws<NullReferenceException>(() => every.Any());
        Assert.Throws<NullReferenceException>(() => where.Any());
    }

    /// <summary>
    /// The target index is the one after removal, so moving 'a' to 2 gives "bcad". Unclamped, 4
    /// still means the end but 5 is refused; clamped, -1 becomes 0. The source index is not
    /// clamped: 4 changes nothing and returns false.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, "bcad")]
    [InlineData(1, 4, false, "acdb")]
    [InlineData(1, 5, false, "abcd")]
    [InlineData(1, -1, true, "bacd")]
    [InlineData(4, 0, true, "abcd")]
    public void AnElementIsShiftedToItsFinalPlace(int from, int to, bool clamped, string expected)
    {
        var list = "abcd".ToList();

        // Tuple elements are evaluated from left to right, so the list is read after the shift.
        Assert.Equal((expected != "abcd", expected), (list.Shift(from, to, clamped), string.Concat(list)));
    }

    [Fact]
    public void GridsAreFoldedCutAndScaled()
    {
        var flat = "abcdefghijklmnop".ToCharArray();
        var grid = flat.To2D(4);

        // The first index is the column and the second the row.
        Assert.Equal(('b', 'e'), (grid[1, 0], grid[0, 1]));
        Assert.Same(flat, grid.To1D(flat));
        Assert.Equal(
            ["fgjk", "fgjk"],
            [new string(flat.RectIntSelect1D(4, new(1, 1, 2, 2))), new string(grid.RectIntSelect1D(4, new(1, 1, 2, 2)))]
        );
        // The grid keeps its size and the content is zoomed about the centre: doubling shows the
        // middle f, g, j, k, while halving keeps every second cell and fills the border with the
        // default.
        Assert.Equal("ffggffggjjkkjjkk", new string(grid.Scale2DContent(2).To1D()));
        Assert.Equal(".....ac..ik.....", new string(grid.Scale2DContent(0.5f, defaultVal: '.').To1D()));

        var reused = new char[5, 5];
        reused[4, 4] = 'z';
        Assert.Same(reused, grid.Scale2DContent(1, nonAlloc: reused));
        // Only the 4 by 4 area is written; cells of a larger reused array beyond it keep their
        // contents.
        Assert.Equal(("abcdefghijklmnop", 'z'), (new string(reused.RectIntSelect1D(5, new(0, 0, 4, 4))), reused[4, 4]));

        // Seven elements in rows of three need a third row, whose missing cells stay at the
        // default.
        var ragged = "0123456".ToCharArray().To2D(3);
        Assert.Equal(((3, 3), '6', '\0'), ((ragged.GetLength(0), ragged.GetLength(1)), ragged[0, 2], ragged[1, 2]));
    }

    [Fact]
    public void DictionariesAreInvertedAndSequencesMatched()
    {
        var numbers = new Dictionary<char, int>
        {
            ['a'] = 1,
            ['b'] = 1,
            ['c'] = 2,
        };

        // 'a' and 'b' share the value 1, which cannot be a key twice. FlipSafe keeps the first of
        // such keys unless given another chooser.
        Assert.Throws<ArgumentException>(() => numbers.Flip());
        Assert.Equal(
            ["ac", "bc"],
            [string.Concat(numbers.FlipSafe().Values), string.Concat(numbers.FlipSafe(Enumerable.Last).Values)]
        );
        // Matching is by text length: "a" gets "A", the first of length 1, and "bb" finds none and
        // gets null. The repeated "a" adds no second entry.
        Assert.Equal(["A", null], new[] { "a", "bb", "a" }.Match(["CCC", "A", "D"], text => text.Length).Values);
    }
}
