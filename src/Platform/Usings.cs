global using Platform;
global using Platform.Animation;
global using Platform.Assets;
global using Platform.Injection;
global using Platform.Network;
