using Homeroom.Desktop;

return CommandLine.Run(args, Launcher.Run);
