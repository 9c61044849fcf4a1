global using Content;
global using Content.Screens;
global using Content.Sounds;
global using Content.Texts;
global using Content.Kit;
