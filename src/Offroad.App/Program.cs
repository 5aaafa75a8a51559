using System.CommandLine;
using Offroad.App;
using Offroad.Content;

var options = new ProgramOptions();
var root = new RootCommand(HelpText.Describe(OffroadGame.Create()));
options.AddTo(root);
root.SetAction(parse => GameLauncher.Run(options.Read(parse)));
return CommandLineRunner.Run(root, args, Console.Error);
