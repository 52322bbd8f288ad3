/*
 * Hands the arguments to the sheet or sound command, and turns content and argument errors into
 * one line and exit code 1.
 */
using System.CommandLine;
using Dev;

RootCommand dev = new("Tools for making The Last Lantern. There is also ./dev bench --help.")
{
    SheetCommand.Create(),
    SoundCommand.Create(),
};
try
{
    // The library's own handler is off, so that exceptions reach the catch below.
    return dev.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error.GetBaseException() is ContentException or ArgumentException)
{
    Console.Error.WriteLine(error.GetBaseException().Message);
    return 1;
}
