using System.CommandLine;
using Tarsk.Playtest;

var seconds = new Option<int>("--seconds") { Description = "Game time to measure for each figure.", DefaultValueFactory = _ => 30 };
var bench = new Command("bench", "Times the densest fight against a general physics library.") { seconds };
bench.SetAction(given => new Benchmark(given.GetValue(seconds)).Run());

return new RootCommand("Plays Tarsk Endvale without a player.") { bench }.Parse(args).Invoke();
