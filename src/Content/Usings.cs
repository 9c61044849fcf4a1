global using Content;
global using Content.Cameras;
global using Content.Characters;
global using Content.Kit;
global using Content.Maps;
global using Content.Screens;
global using Content.Sounds;
global using Content.Texts;
