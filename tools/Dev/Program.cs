using System.CommandLine;
using System.Text;

namespace Leasehold.Dev;

static class Program
{
    static int Main(string[] arguments)
    {
        Console.OutputEncoding = Encoding.UTF8;
        var root = new RootCommand("Drives and checks Leasehold with no display.");
        foreach (var option in CommonOptions.All)
            root.Add(option);
        foreach (var command in Discovery.All<IDevCommand>())
            root.Add(command.Build());

        try
        {
            return root.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(Explain(failure));
            return 1;
        }
    }

    /// <summary>A foreseen failure speaks for itself; any other needs its stack trace.</summary>
    public static string Explain(Exception failure) =>
        // By name, because each run of the game has its own copy of these types.
        failure is IOException || failure.GetType().Name is nameof(DriverException) or nameof(AssetException) ? failure.Message : failure.ToString();
}
