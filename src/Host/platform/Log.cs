/*
 * Passes lines to the current stage's machine, flagged as error or not.
 */
namespace Host;

public static class Log
{
    public static void Info(string line) => Stage.Current.Machine.Log(line, isError: false);

    public static void Error(string line) => Stage.Current.Machine.Log(line, isError: true);
}
