/*
 * Runs the command whose usage starts with the first argument and exits with 0 on success, 1 on a
 * failed playtest, or 2 on wrong usage, such as an unknown command.
 */
using Dunegale.Playtest;

try
{
    var arguments = new Arguments(args);
    ICommand? command = Catalogue
        .Of<ICommand>()
        .FirstOrDefault(command => command.Usage.Split(' ')[0] == arguments.Word(0));
    if (command is null)
        throw new UsageException(
            string.Join("\n  ", Catalogue.Of<ICommand>().Select(known => known.Usage).Prepend("Commands:"))
        );
    command.Run(arguments);
    return 0;
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine($"FAILED: {failure.Message}");
    return 1;
}
