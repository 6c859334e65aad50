using System.CommandLine;

namespace Tallyburst.Tools.CommandLine;

/// <summary>
/// Reads the tools' command line and runs the command it names. Every refusal, whether the parser's, an option's
/// range or a command's own check, is told here in the same form: one line each on standard error under
/// <see cref="ToolExit.Prefix"/>, exit 2 for the command line and 1 for the work.
/// </summary>
internal static class ToolCommandLine
{
    public static int Run(Command root, string[] args, TextWriter output, TextWriter error)
    {
        RefuseOptionsAsArguments(root);
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var message in parsed.Errors.Select(e => e.Message).Distinct()) ToolExit.Say(error, message);
            return ToolExit.BadUsage;
        }
        try
        {
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception ex) when (Unwrap(ex) is UsageException usage)
        {
            ToolExit.Say(error, usage.Message);
            return ToolExit.BadUsage;
        }
        catch (Exception ex) when (Unwrap(ex) is ToolFailureException failure)
        {
            ToolExit.Say(error, failure.Message);
            return ToolExit.Failed;
        }
    }

    private static Exception Unwrap(Exception ex) => ex is AggregateException { InnerExceptions.Count: 1 } a ? a.InnerExceptions[0] : ex;

    /// <summary>
    /// A word that looks like an option and is none would otherwise be taken as a free argument (a screen's name,
    /// say), and the command would go on to complain of something else.
    /// </summary>
    private static void RefuseOptionsAsArguments(Command command)
    {
        foreach (var argument in command.Arguments)
            argument.Validators.Add(result =>
            {
                foreach (var token in result.Tokens.Where(t => t.Value.StartsWith('-') && t.Value.Length > 1 && !char.IsAsciiDigit(t.Value[1])))
                    result.AddError($"{command.Name} has no option {token.Value} (see --help)");
            });
        foreach (var sub in command.Subcommands) RefuseOptionsAsArguments(sub);
    }
}
