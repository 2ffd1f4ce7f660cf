using Astrevo.Bench;

// Usage: Astrevo.BareWindow W H FRAMES
return BareWindow.Run(int.Parse(args[0]), int.Parse(args[1]), int.Parse(args[2]));
