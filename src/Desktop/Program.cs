/*
 * Sets the invariant culture first, so number formats do not follow the machine's locale.
 */
using System.Globalization;
using Muster.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args, GameLoop.Play);
