/*
 * Lets LaunchProcess serve the call if it recognises the arguments; otherwise runs the chosen verb
 * and returns its exit code.
 */
using Vexlor.Play;

if (LaunchProcess.TryServe(args))
    return 0;

try
{
    // The library's own handler is turned off so that exceptions reach the catches below.
    return Verbs.Root().Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (PlayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (Exception failure) when (failure.GetBaseException() is ContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
