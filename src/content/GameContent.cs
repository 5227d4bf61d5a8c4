namespace Dunegale.Content;

/// <summary>Everything that makes a running engine into Dunegale.</summary>
public static class GameContent
{
    public const string Title = "Dunegale";

    /// <summary>Registers the layers, assets and scenes without loading any.</summary>
    public static void Register()
    {
        App.Name = Title;
        App.Identifier = "com.pallex.dunegale";
        App.Version = typeof(GameContent).Assembly.GetName().Version!.ToString(fieldCount: 2);
        GameLayers.Define();
        PublisherContent.Register();
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(SceneName.HOME_SCENE, HomeScene.Build);
        Scenes.Register(SceneName.GAMEPLAY_SCENE, GameplayScene.Build);
        Scenes.Register(SdkTestScene.Name, SdkTestScene.Build);
    }

    /// <summary>Has the game's code compiled in the background; once is enough for a process.</summary>
    public static Task Precompile() => Precompiler.Start(typeof(GameContent).Assembly, typeof(Player).Assembly);

    /// <summary>Registers the content and starts the first scene.</summary>
    public static void Install()
    {
        Register();
        AudioMixer.Current.Prepare(SoundBank.All);
        Initialization.LoadFirstScene();
    }
}
