namespace Halvenmoor.Workbench;

/// <summary>What a player does in the dress quiz.</summary>
public static class QuizMoves
{
    extension(Player player)
    {
        public ProcedureDressGame1 Quiz => (ProcedureDressGame1)player.Procedure!;

        public Player StartQuiz() => player.Tap("DollDressGame1Form.Start");

        /// <summary>Waits for the next pair to have grown a little, and answers where the right or the wrong one is.</summary>
        public Vector2 AwaitChoice(bool right = true)
        {
            player.Until(() => Scenes.Find("leftPivot")?.Scale > 0.5f || Scenes.Find("rightPivot")?.Scale > 0.5f);
            var isLeft = player.Quiz.LeftDressId == player.Quiz.AnswerDressId == right;
            var holder = Scenes.Require(isLeft ? "leftPivot" : "rightPivot");
            player.Until(() => holder.Scale > 0.5f);
            return player.Quiz.mainCamera.ToScreen(holder.Child<SpriteView>("dressImg").Position);
        }

        public Player AnswerRest(bool right = true)
        {
            while (player.Quiz.PartsRemain)
                player.TapAt(player.AwaitChoice(right));
            return player;
        }
    }
}
