#!/usr/bin/env python3
"""Builds the shipped state database, assets/DB/game.db, from the schema below.

Run it from anywhere: python3 tools/make_game_db.py. Raise DB_VERSION whenever the schema or the shipped
rows change, so that installed games merge their player rows into the new file on the next start.
"""
import os
import sqlite3

DB_VERSION = 1

SCHEMA = """
CREATE TABLE db_version (db_version_version INTEGER NOT NULL);
CREATE TABLE state (
    state_id TEXT PRIMARY KEY NOT NULL,
    state_data TEXT NOT NULL DEFAULT '{}',
    state_sync INTEGER NOT NULL DEFAULT 0
);
CREATE TABLE sync_info (
    sync_info_key TEXT PRIMARY KEY NOT NULL,
    sync_info_value TEXT NOT NULL DEFAULT ''
);
CREATE TABLE build_config (
    build_config_key TEXT PRIMARY KEY NOT NULL,
    build_config_value TEXT NOT NULL
);
"""

ROWS = [
    ("INSERT INTO db_version VALUES (?)", (DB_VERSION,)),
    ("INSERT INTO state VALUES (?, ?, ?)", ("GameSaveData1.0.1", "{}", 0)),
    ("INSERT INTO build_config VALUES (?, ?)", ("schema", str(DB_VERSION))),
]


def main():
    root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
    target = os.path.join(root, "assets", "DB", "game.db")
    os.makedirs(os.path.dirname(target), exist_ok=True)
    temp = target + ".new"
    if os.path.exists(temp):
        os.remove(temp)
    con = sqlite3.connect(temp)
    # The shipped file stays in rollback-journal mode so it can be read in place without side files;
    # the game switches its own copy to WAL.
    con.execute("PRAGMA journal_mode=DELETE")
    con.executescript(SCHEMA)
    for sql, args in ROWS:
        con.execute(sql, args)
    con.commit()
    con.execute("VACUUM")
    con.close()
    os.replace(temp, target)
    print(f"wrote {target} (version {DB_VERSION})")


if __name__ == "__main__":
    main()
