/*
 * Holds the request paths that command handlers are registered under: a mark that names no script
 * falls under Main, and lookup needs the exact path.
 */
namespace Kolvane.Server.Core;

/// <summary>The paths to which the game posts its forms.</summary>
public static class Scripts
{
    public const string Main = "/kv6.php";
    public const string ChatRead = "/Uschat/gechat2.php";
    public const string ChatWrite = "/Uschat/pochat2.php";
    public const string CheckIn = "/Uschat/pochat.php";
    public const string Ranking = "/vadmo/Uschat/redran.php";
    public const string Advert = "/kvad.php";
    public const string Analytics = "/kvbi.php";
}
