// Parses the arguments into a command and returns its exit code.
return GameCommand.Create().Parse(args).Run();
