namespace Core.Ai.Behaviours;

public static class BlackboardExtension
{
    extension(Blackboard blackboard)
    {
        public PlayersContext GetPlayersContext() => blackboard.Get<PlayersContext>("PlayersContext").Value;

        public IPlayerContext GetPlayerContext() => blackboard.Get<PlayerContext>("PlayerContext").Value;

        public PlayerId GetPlayerId() => blackboard.Get<PlayerId>("Id").Value;

        public PlayerId GetLocalPlayerId() => blackboard.Get<PlayerId>("LocalPlayerId").Value;

        /// <summary>The bot's own record or service of that type.</summary>
        public T FromPlayerContext<T>() => blackboard.GetPlayerContext().Get<T>();

        public void Set(string name, float value) => blackboard.Get<float>(name).Value = value;
    }
}
