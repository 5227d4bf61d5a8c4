/*
 * Checks the reflection helpers, from listing fields and naming types up to components that read,
 * write and call members by path. The tests run them on small nested classes: Link can form a
 * cycle and inherits a private field, while Subject offers a method, a delegate and an event that
 * all lead to one running total. Bad paths are expected to log an error rather than throw, so
 * several tests also read the host's error log. A bridge is the exception and throws until it is
 * told to catch.
 */
using System.Reflection;
using Corvane.DataArchitecture;

namespace Corvane.Tests;

public class ReflectionTests : EngineTest
{
    private readonly Subject _subject;

    public ReflectionTests() => _subject = new SceneObject("Subject").Add<Subject>();

    [Fact]
    public void MembersAreListedBaseFirstAndAPathIsNullFromItsFirstUnknownName()
    {
        const BindingFlags flags = ReflectionUtils.CommonFlags;

        // The private base field comes first. Reflection does not return it for the derived type,
        // so the helper has to visit the base class itself.
        Assert.Equal(
            ["_hidden", "next", "numbers"],
            ReflectionUtils.GetAllFields(typeof(Link), flags, true).Select(field => field.Name)
        );
        // The last name is valid on Link, but the misspelt one before it leaves no type to look it
        // up in, so it is null too.
        Assert.Equal(
            ["next", null, null],
            ReflectionUtils
                .GetDeepMemberInfos(typeof(Link), ["next", "nxet", "next"], flags, true)!
                .Select(m => m?.Name)
        );
    }

    [Fact]
    public void SignaturesAndConversionsAreDescribed()
    {
        Assert.Equal("<Single,Single> - Single", ReflectionUtils.GetParamsAndReturnString(Maths.Noise, false));
        Assert.Equal("<System.Int32>", ReflectionUtils.GetParamsAndReturnString(new IntEvent(), true));
        Assert.Equal("", ReflectionUtils.GetParamsAndReturnString(typeof(string), false));
        Assert.True(ReflectionUtils.IsAssignableToGenericType(typeof(int[]), typeof(IList<>)));
        Assert.Equal(
            [FieldType.String, FieldType.Array, FieldType.Double, FieldType.EngineObject, FieldType.None],
            new[] { typeof(string), typeof(int[]), typeof(SecuredDouble), typeof(Transform), typeof(Link) }.Select(
                FieldTypeExt.GetMatchingFieldType
            )
        );
        // The lookup needs the namespace: the bare type name finds nothing.
        Assert.Equal((typeof(View), null), (TypeUtils.GetType("Corvane.View"), TypeUtils.GetType("View")));
        Assert.Contains(typeof(DirtyTrigger), TypeUtils.GetSubTypes<IUpdatee>());
    }

    [Fact]
    public void ATraversalVisitsEachObjectOfACycleOnce()
    {
        var (a, b) = (new Link { numbers = [5, 6] }, new Link { numbers = [7] });
        (a.next, b.next) = (b, a);

        // The objects point at each other. Both give their inherited 3, and a's own numbers come
        // before anything from b although next is declared ahead of them. Returning to a adds
        // nothing.
        Assert.Equal([3, 5, 6, 3, 7], new FieldTraversal<int>(a).GetValues());
        // The filter keeps the traversal out of b. An index of -1 marks a value that is not in an
        // array, here the inherited field.
        Assert.Equal(
            [-1, 0, 1],
            new FieldTraversal<int>(a, child => child != b).GetEntries().Select(entry => entry.arrayIndex)
        );
    }

    [Fact]
    public void ATargetReadsAndWritesAlongItsPathAndIsHarmlessWhenThatIsBroken()
    {
        var name = new ReflectionTarget(_subject, "Transform", "Name") { Value = "Renamed" };
        // The link is null, so the write has nowhere to go and the read gives null. Unlike a
        // misspelt name, this logs no error.
        var throughNull = new ReflectionTarget(_subject, "link", "next") { Value = new Link() };
        var misspelt = new ReflectionTarget(_subject, "Transform", "Nmae") { Value = "Ignored" };

        Assert.Equal(
            ["Renamed", null, null, _subject],
            [name.Value, throughNull.Value, misspelt.Value, new ReflectionTarget(_subject).Value]
        );
        // The bad path was both written and read but is reported once. Taking the errors also
        // empties the log, or the second check below would find two.
        Assert.Equal($"Invalid path {typeof(Subject)} - Transform.Nmae", Assert.Single(Host.TakeErrors()));

        // With no path the target stands for the object itself, which can be read but not
        // replaced.
        var itself = new ReflectionTarget(_subject) { Value = "Ignored" };
        var unset = new ReflectionTarget(null, "Name");
        Assert.Equal((_subject, typeof(Subject)), (itself.Value, itself.ValueType));
        Assert.Equal((null, null, null), (misspelt.ValueType, unset.Value, unset.ValueType));
        Assert.Equal("Invalid path  - Name", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void ABridgeLetsAFailureThroughOrLogsIt()
    {
        var bridge = _subject.SceneObject.Add(new BridgeMethod { target = new(_subject, "Name") });
        // Name is a string, so passing an int fails. With safeTryCatch the same failure ends up in
        // the log, and the name stays as it was.
        Assert.Throws<ArgumentException>(() => bridge.BridgeInt(5));

        bridge.safeTryCatch = true;
        bridge.BridgeInt(5);
        Assert.Single(Host.TakeErrors());
        Assert.Equal("Subject", _subject.Name);
    }

    [Theory]
    [InlineData(nameof(Subject.Count))]
    [InlineData(nameof(Subject.callback))]
    [InlineData(nameof(Subject.bound))]
    public void AnInvokerCallsAMethodADelegateOrAnEventOnce(string member)
    {
        _subject.callback = _subject.Count;
        _subject.bound.Bind(_subject.Count);
        var invoker = _subject.SceneObject.Add(
            new Invoker { target = new(_subject, member), invokeParams = [new(-7f)] }
        );
        var changes = 0;

        invoker.EnsureParams([typeof(int)], () => changes++);
        // The first call turns the float parameter into an int and reports a change. The second
        // finds the types already right and reports none, and the value -7 survives the
        // conversion.
        invoker.EnsureParams([typeof(int)], () => changes++);
        invoker.Invoke();

        Assert.Equal((-7, 1), (_subject.Total, changes));
    }

    [Theory]
    [InlineData(Converter.Type.NotBool, null, true)]
    [InlineData(Converter.Type.Int, 2.5, 2)]
    [InlineData(Converter.Type.Float, "0.5", 0.5f)]
    [InlineData(Converter.Type.StringUpperCase, true, "TRUE")]
    [InlineData(Converter.Type.EngineObject, "text", null)]
    [InlineData(Converter.Type.Array, 1, new object[] { 1 })]
    public void AConverterChangesTheKind(Converter.Type type, object? value, object? expected) =>
        Assert.Equal(expected, new Converter(type).Convert(value));

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 11)]
    public void BoundCallsAreReplacedOnlyWhenTheEditSaysSo(bool changed, int total)
    {
        _subject.bound.Bind(_subject, static subject => subject.Count(1));
        _subject.bound.Bind(_subject.Count);

        // Remove runs in both cases and only the returned flag differs. On true the first call is
        // gone and the total is 10; on false the edit is dropped, both calls run, and 1 + 10 gives
        // 11.
        EventUtils.ModifyCallList(_subject.bound, calls => calls.Remove(calls[0]) && changed);
        _subject.bound.Invoke(10);

        Assert.Equal(total, _subject.Total);
    }

    private class Base
    {
        private readonly int _hidden = 3;

        public override string ToString() => $"{_hidden}";
    }

    private sealed class Link : Base
    {
        public Link? next;
        public int[] numbers = [];
    }

    private sealed class Subject : Component
    {
        public Link? link = null;
        public Action<int>? callback;
        public IntEvent bound = new();

        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;
    }
}
