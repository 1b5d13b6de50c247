using Tarsk.Playtest;

using var game = TestGame.InRun(GameType.Campaign, new TestSetup { Seed = int.Parse(args[0]) });
var won = new Autoplayer(game).PlayRun();
var run = GameplayManager.Instance;
Console.WriteLine($"{(won ? "won" : "lost")} at {run.CurrentTimePlay} s, level {run.CurrentLevel}, {run.CurrentKillCount} kills");
