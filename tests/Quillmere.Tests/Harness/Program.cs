/*
 * Runs one packed delegate in a process of its own: the second argument names the parcel file, the
 * first the data folder. After a successful run the delegate is packed back into the same file, so
 * whoever reads it sees the state the run left behind, and the exit code tells success (0) from an
 * exception (1).
 */
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Harness;

/// <summary>The entry point of the processes that <see cref="Fresh"/> starts.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var (folder, parcelFile) = (args[0], args[1]);
        var launch = (Action)Parcel.Unpack(JsonNode.Parse(File.ReadAllText(parcelFile)), typeof(Action))!;
        Fresh.DataFolder = folder;
        try
        {
            launch();
            File.WriteAllText(parcelFile, Parcel.Pack(launch, typeof(Action))!.ToJsonString());
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}
