/*
 * Starts the game, runs its loop and cleans up; the using declarations dispose in reverse, so
 * speakers and engine go before the window, and the log closes last.
 */
using Dunegale.Content;
using Dunegale.Desktop;

PlainNotice.FollowParentConsole();
var options = HostOptions.ForUser(GameContent.Title);
using var log = LogFile.Open(options.DataFolder);
PlainNotice.Copy = log;

// Two copies on one folder would each overwrite the other's progress.
using var folderLock = DataFolderLock.TryTake(options.DataFolder, out string? refusal);
if (folderLock == null)
    Refusal.Leave(GameContent.Title, refusal!);
using var window = new GameWindow(GameContent.Title);
using var engine = new Engine(options with { LogSink = LogFile.Sink(options.LogSink, log) });
using var speakers = new Speakers();
// Attaching needs the engine made above, and must precede the first scene.
window.Attach();
GameContent.Install();
_ = GameContent.Precompile();
GameLoop.Run(engine, window, speakers);
