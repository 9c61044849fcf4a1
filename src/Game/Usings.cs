global using Core.Abilities;
global using Core.Characters;
global using Core.Players;
global using Core.PlayersCharacter;
global using Core.PlayersDamage;
