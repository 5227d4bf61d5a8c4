namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;

/// <summary>The names that content gives to the 32 layers.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static string[] Names => Engine.Local<Table>().Names;

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => Names[layer];

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    private sealed class Table
    {
        public string[] Names { get; } = [nameof(Default), .. Enumerable.Repeat("", Count - 1)];
    }
}
