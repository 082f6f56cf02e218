-- Applied once for each ranked table. It keeps a head count per band of levels, for each region and for the
-- world (''), so that a rank is a short sum and not a count of everyone ahead.

CREATE INDEX {table}_by_level ON {table} (level DESC, seq);
CREATE INDEX {table}_by_region ON {table} (region, level DESC, seq);

CREATE TABLE {table}_bands (
    region TEXT NOT NULL,
    band   INTEGER NOT NULL,
    heads  INTEGER NOT NULL,
    PRIMARY KEY (region, band)
) STRICT, WITHOUT ROWID;

CREATE TRIGGER {table}_entered AFTER INSERT ON {table} BEGIN
    INSERT INTO {table}_bands VALUES ('', new.level / {width}, 1), (new.region, new.level / {width}, 1)
    ON CONFLICT DO UPDATE SET heads = heads + 1;
END;

CREATE TRIGGER {table}_moved AFTER UPDATE OF level ON {table} WHEN new.level / {width} <> old.level / {width} BEGIN
    UPDATE {table}_bands SET heads = heads - 1 WHERE region IN ('', old.region) AND band = old.level / {width};
    INSERT INTO {table}_bands VALUES ('', new.level / {width}, 1), (new.region, new.level / {width}, 1)
    ON CONFLICT DO UPDATE SET heads = heads + 1;
END;

CREATE TRIGGER {table}_withdrawn AFTER DELETE ON {table} BEGIN
    UPDATE {table}_bands SET heads = heads - 1 WHERE region IN ('', old.region) AND band = old.level / {width};
END;
