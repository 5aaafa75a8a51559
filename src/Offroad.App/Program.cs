/*
 * Creates the game definition first, because the help text, the options and the launch action
 * share it.
 */
using System.CommandLine;
using Offroad.App;
using Offroad.Content;

var game = OffroadGame.Create();
var options = new ProgramOptions(game);
var root = new RootCommand(HelpText.Describe(game));
options.AddTo(root);
root.SetAction(parse => GameLauncher.Run(game, options.Read(parse)));
return CommandLineRunner.Run(root, args, Console.Error);
