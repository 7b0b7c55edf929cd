namespace Vantorin.Game;

public interface ILinks
{
    /// <summary>Opens an http, https, mailto or market link outside the game. Any other link, and any failure, is ignored.</summary>
    void Open(string link);
}
