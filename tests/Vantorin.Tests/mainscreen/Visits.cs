namespace Vantorin.Tests;

internal static class Visits
{
    extension(TestGame game)
    {
        public ObjMgrScript Screen => game.The<ObjMgrScript>();

        /// <summary>Arrives on the main screen again, as after a battle.</summary>
        public void Revisit()
        {
            game.Stage.LoadScene("MainScene");
            game.Step(2);
        }
    }
}
