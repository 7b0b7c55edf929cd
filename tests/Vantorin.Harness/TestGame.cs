namespace Vantorin.Harness;

public sealed partial class TestGame;
