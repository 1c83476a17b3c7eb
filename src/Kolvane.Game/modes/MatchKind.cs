namespace Kolvane.Game.Modes;

public enum MatchKind
{
    Versus,
    Friendly,
    League,
}

public static class MatchKinds
{
    private static readonly string[] Titles = ["مسابقه آنلاین", "بازی دوستانه", "بازی دسته"];

    extension(MatchKind kind)
    {
        /// <summary>The kind of the match that is sought or played, as the flags "frgame" and "ligame" hold it.</summary>
        public static MatchKind Current
        {
            get =>
                ZelPrefs.instace.GetInt("ligame") == 1 ? MatchKind.League
                : ZelPrefs.instace.GetInt("frgame") == 1 ? MatchKind.Friendly
                : MatchKind.Versus;
            set
            {
                ZelPrefs.instace.SetInt("frgame", value == MatchKind.Friendly ? 1 : 0);
                ZelPrefs.instace.SetInt("ligame", value == MatchKind.League ? 1 : 0);
            }
        }

        public string Title => Titles[(int)kind];
    }
}
