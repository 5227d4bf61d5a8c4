using Dunegale.Content;
using Dunegale.Desktop;

using var window = new GameWindow(GameContent.Title);
using var engine = new Engine(HostOptions.ForUser(GameContent.Title));
using var speakers = new Speakers();
window.Attach();
GameContent.Install();
_ = GameContent.Precompile();
GameLoop.Run(engine, window, speakers);
