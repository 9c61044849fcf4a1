global using Platform;
global using Platform.Animation;
global using Platform.Injection;
