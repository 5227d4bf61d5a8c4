using Dunegale.Content;
using Dunegale.Desktop;

PlainNotice.FollowParentConsole();
var host = HostOptions.ForUser(GameContent.Title);
using var log = LogFile.Open(host.DataFolder);
PlainNotice.Copy = log;
using var window = new GameWindow(GameContent.Title);
using var engine = new Engine(host with { LogSink = LogFile.Sink(host.LogSink, log) });
using var speakers = new Speakers();
window.Attach();
GameContent.Install();
_ = GameContent.Precompile();
GameLoop.Run(engine, window, speakers);
