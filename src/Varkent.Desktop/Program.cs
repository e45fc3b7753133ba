/*
 * Parses the arguments, then either refuses with the first error or invokes the play action.
 */
using System.CommandLine;
using Varkent.Desktop;

var parsed = PlayOptions.Command(Launcher.Play).Parse(args);
if (parsed.Errors is [var mistake, ..])
    return Launcher.Refuse($"{mistake.Message} Try --help.");
return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
