namespace Halvenmoor.Workbench;

/// <summary>The steps of the picture game and the photo studio, by pointer.</summary>
public static class StudioMoves
{
    extension(Player player)
    {
        /// <summary>Goes from home to a new chat, and waits for its photo.</summary>
        public Player OpenChat() => player.OpenGames().Tap("pictureBtn").Until(() => player.Sees("chatStartBtn"));

        /// <summary>Starts the game that the chat offers, and answers the items that are scored.</summary>
        public int[] StartPictureGame()
        {
            player.Tap("chatStartBtn").WaitFor<DollDressGamePicForm>();
            return [.. ((ProcedureDressGamePic)player.Procedure!).targetDressItemList];
        }

        /// <summary>Taps items on a dressing screen, scrolling to them and watching any video that they need.</summary>
        public Player PutOn(params int[] itemIds)
        {
            foreach (var itemId in itemIds)
            {
                player.Pick("partBar", $"part{DollProxy.GetDollItemPart(itemId)}/btn");
                if (!DollProxy.Instance.GetDollItem(itemId))
                    player
                        .Pick("itemScrollView", $"item{itemId}/btn")
                        .Until(() => DollProxy.Instance.GetDollItem(itemId), 60);
                player.Pick("itemScrollView", $"item{itemId}/btn");
            }
            return player;
        }

        /// <summary>Accepts a game's result and the gauge after it.</summary>
        public Player CollectResult()
        {
            player.WaitFor<ResultSuccessForm>();
            player.Tap("okBtn").WaitFor<RewardValueResultForm>();
            return player.Tap("okBtn").UntilHome();
        }

        public Player EnterStudio()
        {
            player.OpenGames().Tap("photoBtn").WaitFor<PhotoForm>();
            return player;
        }

        public Player TakePhoto() => player.Tap("takePhotoBtn").Wait(0.6f);

        /// <summary>Opens the album, and waits for the photos that are in view.</summary>
        public Player OpenAlbum()
        {
            player.Tap("albumBtn").WaitFor<AlbumForm>();
            return player.Until(() => !player.Sees("developing"));
        }

        /// <summary>Taps a cell of a list, moving the list along until the cell can be reached.</summary>
        public Player Pick(string list, string cell)
        {
            var view = (ScrollView)player.Find(list);
            for (var step = 0; step <= 10 && !(player.TryFind(cell) is { } found && player.CanReach(found)); step++)
            {
                view.Progress = step / 10f;
                player.Step(2);
            }
            return player.Tap(cell);
        }

        Player OpenGames() => player.Tap("dressGameTab").Wait(0.5f);
    }
}
