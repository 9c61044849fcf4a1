global using Platform;
global using Platform.Animation;
global using Platform.Assets;
global using Platform.Drawing;
global using Platform.Injection;
global using Platform.Network;
global using Platform.Tweening;
global using Platform.Ui;
