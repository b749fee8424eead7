/// <summary>The object tags by which the race tells things apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Ai = "Ai";
    public const string Ai1 = "Ai 1";
    public const string Ai2 = "Ai 2";
    public const string Rail = "Rail";
    public const string Stage1 = "1";
    public const string Stage2 = "2";
    public const string Stage3 = "3";
    public const string Floor = "Floor";
    public const string Walls = "Walls";
    public const string Finish = "Finish";

    extension(SceneObject tagged)
    {
        public bool IsPlayerBall => tagged.Tag == Player;

        public bool IsComputerBall => tagged.Tag is Ai or Ai1 or Ai2;

        public bool IsBall => tagged.IsPlayerBall || tagged.IsComputerBall;

        /// <summary>The water and the gates know only these two tags.</summary>
        public bool IsResettableBall => tagged.Tag is Player or Ai;
    }
}
