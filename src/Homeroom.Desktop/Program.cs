using Homeroom.Desktop;

return CommandLine.Run(args, options => Launcher.Run(options));
