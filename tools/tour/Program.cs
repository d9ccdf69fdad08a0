/*
 * Passes the arguments to the chosen subcommand and returns the result as the exit code; list is
 * defined here and prints one name per line.
 */
using System.CommandLine;
using Pacifolium.Tour;

var list = new Command("list", "Print the plays' names");
list.SetAction(_ => Console.WriteLine(string.Join('\n', Repertoire.Names)));

var tour = new RootCommand("Runs the plays: scripts of what a person does with the game.")
{
    list, new PlayCommand(), new MonkeyCommand(), new BenchCommand(), new IconsCommand(), new MemoryCommand(), new PipelinesCommand(),
};
return OneLineErrors.Invoke(tour, args, Console.Error);
