/*
 * Runs the launcher from the command line and returns its exit code.
 */
using Homeroom.Desktop;

return CommandLine.Run(args, options => Launcher.Run(options, alert: FailureBox.Show), FailureBox.Show);
