/*
 * Passes the arguments and console streams to GameLauncher and returns its result as the exit
 * code.
 */
using App;

return new GameLauncher(Console.Out, Console.Error).Run(args);
