namespace Dunegale.Publisher;

/// <summary>Names this assembly.</summary>
public sealed class PublisherAssembly;
