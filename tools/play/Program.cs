using System.CommandLine;
using Vexlor.Play;

if (LaunchProcess.TryServe(args))
    return 0;

try
{
    return Verbs.Root().Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (PlayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
