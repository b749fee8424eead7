/*
 * Chooses a benchmark by the command line and passes its result on as the exit code, with 2 for
 * arguments that fit no case.
 */
namespace Tarnvale.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args)
        {
            // Speed may start this program again without arguments, so this case must remain the
            // speed run.
            case []:
                return Speed.Print();
            case ["balance", .. var rest]:
                return Balance.Print(Number(rest, 0, 20), Number(rest, 1, 60));
            case ["abuse", .. var rest]:
                // A single | runs the second check even when the first has found trouble.
                return Abuse.Print(Number(rest, 0, 120)) | KilledSaves.Print();
            case [KilledSaves.VictimCommand, var path]:
                return KilledSaves.SaveUntilKilled(path);
            default:
                Console.Error.WriteLine("Usage: bench [balance [seeds [frames a second]] | abuse [minutes]]");
                return 2;
        }
    }

    private static int Number(string[] args, int index, int otherwise) =>
        int.TryParse(args.ElementAtOrDefault(index), out var number) ? number : otherwise;
}
