/*
 * Builds the command line, runs the chosen command and returns its exit code.
 */
using Duskwend.Pilot;

return PilotCommand.Build().Parse(args).Invoke();
