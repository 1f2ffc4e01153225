/*
 * Checks which engine log lines ConsoleLog passes on to standard error, by swapping in a string
 * writer for the duration of the test.
 */
using Sniper.Engine;

namespace Sniper.Desktop.Tests;

public sealed class ConsoleLogTests
{
    [Theory]
    [InlineData(false, "[Warning] a warning\n[Error] an error\n")]
    [InlineData(true, "route point 0\n[Warning] a warning\n[Error] an error\n")]
    public void The_console_shows_warnings_and_errors_and_with_verbose_every_line(bool verbose, string expected)
    {
        var before = Console.Error;
        var console = new StringWriter { NewLine = "\n" };
        Console.SetError(console);
        try
        {
            using (new ConsoleLog(verbose))
            {
                Debug.Log("route point 0");
                Debug.LogWarning("a warning");
                Debug.LogError("an error");
            }
            // The writer is still in place here, so a ConsoleLog that went on listening after its
            // disposal would add this line and fail the comparison.
            Debug.LogError("after the program's end");
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Equal(expected, console.ToString());
    }
}
