namespace Vantorin.Game;

public static partial class Kit;
